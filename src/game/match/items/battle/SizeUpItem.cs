/// <summary>Makes a participant bigger.</summary>
public sealed class SizeUpItem : BattleItemBase
{
    const int Steps = 2;
    const float EffectHeight = 0.33f;
    const float EffectScale = 0.5f;
    const float SwellSeconds = 0.2f;
    const float StaySeconds = 0.3f;
    const float VanishSeconds = 0.1f;

    /// <summary>Plays inside the item, and passes to whoever takes it.</summary>
    public required SceneObject ItemEffect { get; init; }

    public override void OnHitPlayer(BallHolderController participant)
    {
        participant.Grow(Steps, ignoreTimeScale: true);
        // The base class destroys the item as soon as this method returns, so the effect has to
        // move to the participant first to outlast it.
        ItemEffect.SetParent(participant.Object);
        ItemEffect.LocalPosition = Vector3.UnitY * EffectHeight;
        ItemEffect.UniformScale = 0;
        // Bound to the effect because the item is gone before the first tween ends. It swells from
        // 0 to 0.5, stays and shrinks, 0.2 + 0.3 + 0.1 = 0.6 seconds in all, then removes itself
        // from the participant.
        new Sequence(ItemEffect)
            .Append(ItemEffect.TweenScale(EffectScale, SwellSeconds))
            .AppendInterval(StaySeconds)
            .Append(ItemEffect.TweenScale(0, VanishSeconds))
            .OnComplete(ItemEffect.Destroy);
    }
}
