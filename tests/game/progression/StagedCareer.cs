namespace Pelorix.Tests;

/// <summary>Decides staged matches outright, for tests of what comes after them.</summary>
public static class StagedCareer
{
    extension(StagedMatch match)
    {
        public void KnockOff(int opponents)
        {
            foreach (var victim in match.Enemies.Take(opponents).ToList())
            {
                victim.lastBlowPlayer = match.Player;
                match.Drown(victim);
            }
        }

        /// <summary>The remaining opponents fall by themselves.</summary>
        public void Win()
        {
            match.Enemies.ToList().ForEach(match.Drown);
            Assert.Equal(StateManager.Success, StateManager.Current);

            // A win is credited to missions and achievements a little later.
            match.Game.RunFrames(2);
        }

        public void LoseInPlace(int place)
        {
            match.Enemies.Skip(place - 1).ToList().ForEach(match.Drown);
            match.Drown(match.Player);
        }

        public void Restart(TimeSpan away = default)
        {
            match.Game.Restart(() => match.Game.Clock.Advance(away));
            match.Game.ProceedUntil(StateManager.Title);
            SettingManager.Instance.enableReviveAdReward = false;
        }
    }
}
