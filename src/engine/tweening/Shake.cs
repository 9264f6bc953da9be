namespace Pelorix.Engine;

/// <summary>A vector that swings to and fro, ever less, and comes to rest where it began.</summary>
static class Shake
{
    // Randomness is how many degrees a swing may stray from going straight back.
    public static Tween Create(
        IDestroyable owner, Func<Vector3> get, Action<Vector3> set, float seconds, Vector3 strength, int vibrato, float randomness)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector3[swings + 1];
        var direction = Chance.Effects.OnUnitSphere();
        for (var i = 1; i < swings; i++)
        {
            var stray = Rotations.AroundAxis(Chance.Effects.OnUnitSphere(), Chance.Effects.Range(-randomness, randomness));
            direction = Vector3.Transform(-direction, stray);
            offsets[i] = direction * strength * (1 - (i - 1f) / swings);
        }

        return new ValueTween<Vector3>(owner, seconds, get, set, default, Swing, Vector3.Add).Eased(Ease.Linear);

        Vector3 Swing(Vector3 rest, Vector3 _, float t)
        {
            var swing = Math.Min((int)(t * swings), swings - 1);
            return rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing);
        }
    }
}
