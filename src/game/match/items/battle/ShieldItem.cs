/// <summary>Gives a participant a shield of three circling pieces, in place of any that it has.</summary>
public sealed class ShieldItem : BattleItemBase
{
    const float ShieldScale = 0.8f;
    const float GrowSeconds = 0.5f;
    const float SecondsPerTurn = 2;

    public override void OnHitPlayer(BallHolderController participant)
    {
        var pieces = BattleItemGenerator.Instance.ShieldEffectTemplate();
        pieces.Init(participant);

        var shield = participant.Object.Add(pieces.Object);
        shield.TweenScale(ShieldScale, GrowSeconds);
        Tween.Between(shield, 0, 360, SecondsPerTurn, yaw => shield.LocalRotation = Rotations.FromYaw(yaw))
            .Eased(Ease.Linear).Looped();
        participant.Shield(shield);
    }
}
