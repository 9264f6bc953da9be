/// <summary>Stands still, as a winner does.</summary>
public sealed class AIControllerStay(AIInputWrapper input, BallHolderController character)
    : AIControllerRandomWalk(input, character)
{
    public override void Update() => Input.Reset();
}
