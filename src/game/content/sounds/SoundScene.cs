/// <summary>
/// Builds the scene object for sound: one SoundManager, the three audio sources it plays through,
/// and its clips from SoundClips.
/// </summary>
static class SoundScene
{
    public static SceneObject Build()
    {
        var sounds = new SceneObject(nameof(SoundManager));
        // The initializer runs before the outer Add, so the sources join the object ahead of the
        // manager.
        sounds.Add(new SoundManager
        {
            source = sounds.Add(new AudioSource()),
            source_2 = sounds.Add(new AudioSource()),
            source_3 = sounds.Add(new AudioSource()),
            ballCollide = SoundClips.BallCollide,
            blowAway = SoundClips.BlowAway,
            buttonTap = SoundClips.ButtonTap,
            expGet = SoundClips.ExpGet,
            fallSea = SoundClips.FallSea,
            rankUp = SoundClips.RankUp,
            victoryText = SoundClips.VictoryText,
            readyGo = SoundClips.ReadyGo,
            coin = SoundClips.Coin,
        });
        return sounds;
    }
}
