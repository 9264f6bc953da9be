namespace Pelorix.Playtest;

/// <summary>What must hold in every frame, whatever the player does.</summary>
sealed class Invariants
{
    // Longer than a video and the countdown that follows it.
    const float LongestUnattendedSlowdown = 15;

    int exp;
    float unattendedSeconds;

    public void Check()
    {
        // The stored values are loaded in the first frame.
        if (StateManager.Current == StateManager.Init)
        {
            return;
        }

        var score = ScoreManager.Instance;
        if (score.Exp < exp || score.CoinCount < 0)
        {
            throw new PlaytestException($"The exp went from {exp} to {score.Exp}, and the coins are {score.CoinCount}.");
        }

        exp = score.Exp;

        CheckTimeScale();
        if (Time.FrameCount % 10 == 0)
        {
            CheckPoses(World.Current.Scene.Root);
        }
    }

    void CheckTimeScale()
    {
        if (Time.Scale == 1)
        {
            unattendedSeconds = 0;
            return;
        }

        // A slowed match may wait for an answer for ever, but only while there is something to answer with.
        var isAsking = Time.FrameCount % 30 == 0 && HitTest.ReachableWidgets().Any(reachable => reachable.Widget is Button);
        unattendedSeconds = isAsking && StateManager.Current == StateManager.Game ? 0 : unattendedSeconds + Time.RealDelta;
        if (StateManager.Current == StateManager.Title || unattendedSeconds > LongestUnattendedSlowdown)
        {
            throw new PlaytestException($"The time scale is left at {Time.Scale}.");
        }
    }

    static void CheckPoses(SceneObject node)
    {
        // Component by component: a blow far beyond the usual throws a participant further than its square can hold.
        if (!node.LocalPosition.IsFinite() || !node.LocalScale.IsFinite() || !node.LocalRotation.AsVector4().IsFinite())
        {
            throw new PlaytestException($"The pose of {node} is not a number.");
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInScene)
            {
                CheckPoses(node.Children[i]);
            }
        }
    }
}
