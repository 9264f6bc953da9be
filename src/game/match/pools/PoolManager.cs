/// <summary>The pools of everything that comes and goes many times in a match. They fill up over the first frames.</summary>
public sealed class PoolManager : SingletonBehaviour<PoolManager>
{
    public required Func<SnowBall> snowballTemplate { private get; init; }
    public required Func<SnowBall> magnetballTemplate { private get; init; }
    public required Func<ParticleForPool> snowballCrashEffectTemplate { private get; init; }
    public required Func<ParticleForPool> blowEffectTemplate { private get; init; }
    public required Func<ParticleForPool> knockOutEffectTemplate { private get; init; }
    public required Func<TrailForPool> wheelTrailTemplate { private get; init; }

    public ComponentPool<SnowBall> snowballPool => field ??= new(Object, snowballTemplate);
    public ComponentPool<SnowBall> magnetballPool => field ??= new(Object, magnetballTemplate);
    public ComponentPool<ParticleForPool> crashEffectPool => field ??= new(Object, snowballCrashEffectTemplate);
    public ComponentPool<ParticleForPool> blowEffectPool => field ??= new(Object, blowEffectTemplate);
    public ComponentPool<ParticleForPool> knockOutEffectPool => field ??= new(Object, knockOutEffectTemplate);
    public ComponentPool<TrailForPool> wheelTrailPool => field ??= new(Object, wheelTrailTemplate);

    protected override void AwakeValidly()
    {
        // The rules have not counted their opponents yet.
        var participants = GameRuleController.Instance.defaultEnemyNum + 1;
        StartRoutine(snowballPool.Preload(5 * participants));
        StartRoutine(magnetballPool.Preload(2));
        StartRoutine(crashEffectPool.Preload(5 * participants));
        StartRoutine(blowEffectPool.Preload(3 * participants));
        StartRoutine(knockOutEffectPool.Preload(participants));

        // In the largest match, each participant's two wheels draw one set of trails with at most a few sets fading behind.
        StartRoutine(wheelTrailPool.Preload(2 * (1 + Model.FadingSets) * GameRuleController.Instance.MostPlayerNum));
    }
}
