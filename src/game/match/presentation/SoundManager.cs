/// <summary>The named sound effects and the switch that silences them all. Sounds that share a source cut each other off.</summary>
public sealed class SoundManager : Component
{
    const string SoundKey = "Sound";

    /// <summary>
    /// The victory text has source_2 to itself and the blow-away sound has source_3, so neither is
    /// cut off by the other sounds, which all play on source.
    /// </summary>
    public required AudioSource source, source_2, source_3;
    public required AudioClip ballCollide, blowAway, buttonTap, expGet, fallSea, rankUp, victoryText, readyGo, coin;

    public sealed class Sound(AudioSource? source, AudioClip? clip)
    {
        /// <summary>What every sound is in a scene without a sound manager.</summary>
        internal static readonly Sound Silence = new(null, null);

        public void Play(float volume = 1)
        {
            // This is checked before Stop, so a muted call leaves whatever is playing on the
            // source alone.
            if (!Enable || source is null || clip is null)
                return;
            source.Stop();
            source.PlayOnce(clip, volume);
        }
    }

    /// <summary>
    /// These look the sound up on each access. Code that kept the result from before OnCreate would
    /// go on holding Silence, so read the property at the moment of playing.
    /// </summary>
    public static Sound Ball_Collide => Shared.BallCollide;
    public static Sound Blow_Away => Shared.BlowAway;
    public static Sound Button_Tap => Shared.ButtonTap;
    public static Sound EXP_Get => Shared.ExpGet;
    public static Sound Fall_Sea => Shared.FallSea;
    public static Sound Rank_Up => Shared.RankUp;
    public static Sound Victory_Text => Shared.VictoryText;
    public static Sound Ready_Go => Shared.ReadyGo;
    public static Sound Coin => Shared.Coin;

    public static bool Enable
    {
        get => Shared.Enable;
        set => Shared.Enable = value;
    }

    /// <summary>
    /// The state hangs on the current world rather than on this component, which is why the static
    /// members work without an instance.
    /// </summary>
    static SharedState Shared => World.Current.Slot<SharedState>();

    /// <summary>
    /// Saves the choice and applies it. Setting Enable directly changes only the running state and
    /// stores nothing.
    /// </summary>
    public static void SetEnable(bool enable)
    {
        SecurePrefs.SaveEncryptedBool(SoundKey, enable);
        Enable = enable;
    }

    /// <summary>
    /// Replaces the silent defaults with playable sounds. Until this has run, calls to Play do
    /// nothing.
    /// </summary>
    protected override void OnCreate()
    {
        Shared.BallCollide = Bind(source, ballCollide);
        Shared.BlowAway = Bind(source_3, blowAway);
        Shared.ButtonTap = Bind(source, buttonTap);
        Shared.ExpGet = Bind(source, expGet);
        Shared.FallSea = Bind(source, fallSea);
        Shared.RankUp = Bind(source, rankUp);
        Shared.VictoryText = Bind(source_2, victoryText);
        Shared.ReadyGo = Bind(source, readyGo);
        Shared.Coin = Bind(source, coin);
    }

    static Sound Bind(AudioSource source, AudioClip clip)
    {
        AudioSource.Prepare(clip);
        return new Sound(source, clip);
    }

    sealed class SharedState
    {
        /// <summary>
        /// Starts false, so no sound plays until a caller switches it on, even after the clips are
        /// bound.
        /// </summary>
        public bool Enable;
        public Sound BallCollide = Sound.Silence, BlowAway = Sound.Silence, ButtonTap = Sound.Silence;
        public Sound ExpGet = Sound.Silence, FallSea = Sound.Silence, RankUp = Sound.Silence;
        public Sound VictoryText = Sound.Silence, ReadyGo = Sound.Silence, Coin = Sound.Silence;
    }
}
