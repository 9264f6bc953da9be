/// <summary>Gives the world one of three moods, and moves on to the next every two matches.</summary>
public sealed class LightingController : SingletonBehaviour<LightingController>
{
    /// <summary>
    /// A mood lasts this many matches, so a full round of the three takes six.
    /// </summary>
    const int rotateCount = 2;
    const int MoodCount = 3;

    /// <summary>
    /// Matches finished in the current mood. Between calls it stays from 0 to rotateCount - 1.
    /// </summary>
    int playcount;
    int timeIndex;

    /// <summary>
    /// The order is the order of the rotation, because timeIndex is cast straight to this type. A
    /// new mood also needs a higher MoodCount and its own arm in ChangeLighting, or it would never
    /// come up or would look like day.
    /// </summary>
    public enum LightTime
    {
        Day,
        Evening,
        Night,
    }

    public required Light Light { get; init; }
    public required Material WaterMaterial { get; init; }
    public required LightSetting Day { get; init; }
    public required LightSetting Evening { get; init; }
    public required LightSetting Night { get; init; }

    /// <summary>The mood that the rotation has reached.</summary>
    public LightTime CurrentTime => (LightTime)timeIndex;

    /// <summary>Applies a mood without moving the rotation. An unknown value is day.</summary>
    public void ChangeLighting(LightTime time)
    {
        var mood = time switch { LightTime.Evening => Evening, LightTime.Night => Night, _ => Day };
        Light.Color = mood.SunColor;
        Light.Direction = mood.SunDirection;

        var air = Atmosphere.Current;
        air.Ambient = mood.Ambient;
        air.RimLight = mood.RimLight;
        air.Snow = mood.Snow;
        (air.Zenith, air.Horizon) = mood.Sky;
        air.Darkness = mood.Darkness;

        WaterMaterial.SetColor(Material.SunColor, mood.SunColor);
        WaterMaterial.SetColor(Material.MainColor, mood.SeaColor);
        WaterMaterial.SetColor(Material.ShallowColor, mood.Shallows);
        WaterMaterial.SetColor(Material.FoamColor, mood.Foam);

        // Settings are compared by reference, and the last write wins. Two moods that shared one
        // scene object would hide it in the earlier mood, since the later setting switches it off
        // again.
        foreach (var setting in (LightSetting[])[Day, Evening, Night])
            setting.MiscObjecs.Active = setting == mood;
    }

    protected override void OnStart()
    {
        // The place in the rotation is worked out from the stored match count, so it survives a
        // restart. After 7 matches, 7 % 2 = 1 match is already counted and 7 / 2 % 3 = 0 gives
        // day; the next match moves on to evening.
        var played = ScoreManager.Instance.PlayCount;
        playcount = played % rotateCount;
        timeIndex = played / rotateCount % MoodCount;
        ChangeLighting(CurrentTime);
        StateManager.Back.OnEnd.Subscribe(_ => CountMatch()).AddTo(this);
    }

    void CountMatch()
    {
        if (++playcount < rotateCount)
            return;
        playcount = 0;
        timeIndex = (timeIndex + 1) % MoodCount;
        ChangeLighting(CurrentTime);
    }

    public sealed class LightSetting
    {
        /// <summary>Shown only in this mood.</summary>
        public required SceneObject MiscObjecs { get; init; }

        public required Color SunColor { get; init; }
        public required Color SeaColor { get; init; }
        public required Color Ambient { get; init; }

        /// <summary>From the ground toward the sun.</summary>
        public required Vector3 SunDirection { get; init; }

        public required Color RimLight { get; init; }
        public required Color Snow { get; init; }
        public required Color Shallows { get; init; }
        public required Color Foam { get; init; }
        public required Shade Sky { get; init; }
        /// <summary>
        /// Not required, unlike the other values: a mood that leaves it out gets 0.
        /// </summary>
        public float Darkness { get; init; }
    }
}
