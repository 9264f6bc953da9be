/// <summary>A hunter: it keeps away from the player while its ball grows, then charges and shoots.</summary>
public sealed class AIControllerAttackPlayer(AIInputWrapper input, BallHolderController character)
    : AIControllerRandomWalk(input, character)
{
    const float KeepAwayDistance = 3;
    const float Jitter = 0.3f;

    // The cosine of the aiming error at which it shoots. In the opening seconds almost any will do, so those shots miss.
    const float CarefulAim = 0.95f;
    const float CarelessAim = -0.7f;
    const float OpeningSeconds = 5;

    public override void UpdateAiStatus()
    {
        var chance = Chance.Game;
        if (HasLargeBall())
        {
            UpdateIntervalTime = chance.Range(0.1f, 0.7f);
            Input.Direction = ToPlayer.Flat().Normalized();
        }
        else if (Character.heldBall is not null && ToPlayer.Length() < KeepAwayDistance)
        {
            UpdateIntervalTime = chance.Range(1f, 2.5f);
            Input.Direction = new Vector3(chance.Range(-Jitter, Jitter), 0, chance.Range(-Jitter, Jitter)) - ToPlayer.Flat();
        }
        else
        {
            base.UpdateAiStatus();
        }
    }

    public override void ThoughtShooting()
    {
        if (!HasLargeBall())
        {
            return;
        }

        var isOpening = SettingManager.Instance.enableSontakuAI && ScoreManager.Instance.currentPlayTime < OpeningSeconds;
        if (Vector3.Dot(Character.Object.Forward, ToPlayer.Normalized()) > (isOpening ? CarelessAim : CarefulAim))
        {
            Character.Shoot();
            UpdateIntervalTime = Chance.Game.Range(1f, 2.5f);
        }
    }

    bool HasLargeBall() => Character.heldBall is { } ball && ball.Size >= Chance.Game.Range(1.5f, 2.5f);
}
