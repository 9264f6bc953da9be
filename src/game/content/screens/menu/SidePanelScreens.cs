/// <summary>The settings and the statistics, which slide in from opposite sides of the title.</summary>
static class SidePanelScreens
{
    /// <summary>
    /// Shared by the list rows of both panels and the time tabs. The language tabs sit inside a row
    /// and are 48 narrower, 640, which leaves 24 on each side.
    /// </summary>
    const float RowWidth = 688;

    /// <summary>
    /// Maps a statistic's text key to its icon. FigureRow looks keys up with the indexer, so a key
    /// missing here throws KeyNotFoundException when its row is built; a new statistic needs an
    /// entry.
    /// </summary>
    static readonly Dictionary<string, Sprite> FigureIcons = new()
    {
        ["common.rankdef"] = Icons.Shield,
        ["statistics.playcount"] = Icons.Players,
        ["statistics.bestorder"] = Icons.Flag,
        ["statistics.victory"] = Icons.Crown,
        ["statistics.exp"] = Icons.Star,
        ["statistics.totalkill"] = Icons.KnockOut,
        ["statistics.killperone"] = Icons.Trophy,
        ["statistics.maxballsize"] = Icons.SizeUp,
        ["statistics.totalrunlength"] = Icons.Route,
        ["statistics.maxblowdistance"] = Icons.Hit,
        ["statistics.totalblowdistance"] = Icons.SpeedUp,
    };

    public static Canvas Settings()
    {
        var panel = Kit.SidePanel(Anchor.Left, "setting.title", height: 1120);
        var languages = Kit.Tabs(RowWidth - 48, ("EnglishTab", "English"), ("JapaneseTab", "日本語"), ("ChineseTab", "简体中文"));
        var times = Kit.Tabs(RowWidth, ("Time40Tab", "40"), ("Time50Tab", "50"), ("Time60Tab", "60"));
        // The panel and both tab rows are made first, because the screen takes its back button and
        // tab controllers from them.
        var screen = new SettingUI
        {
            Base = panel,
            Dimmer = Kit.Dimmer(),
            BackButton = panel.BackButton,
            BackButtonPanel = Kit.TapArea("BackButtonPanel"),
            SoundButton = Switch("SoundButton", Icons.Speaker, Icons.SpeakerMuted),
            VibrationButton = Switch("VibrationButton", Icons.Vibration, Icons.VibrationOff),
            BatterySaverButton = Switch("BatterySaverButton", Icons.BatterySaver, Icons.Battery),
            LanguageTab = languages.Controller,
            TimeTab = times.Controller,
        };

        // For this switch "on" means the lower picture quality, so its legend pairs on with low
        // and off with high.
        var saver = screen.BatterySaverButton;
        panel.Content.Add(Kit.Column(
            18,
            SwitchRow("setting.sound", screen.SoundButton, StateWord("common.on"), StateWord("common.off")),
            SwitchRow("setting.vibration", screen.VibrationButton, StateWord("common.on"), StateWord("common.off")),
            SwitchRow("setting.batterysaver", saver, Quality("setting.quality.low"), Quality("setting.quality.high")),
            Kit.ListRow(RowWidth, 250).With(
                Kit.Icon(Icons.Globe, 64).At(Anchor.TopLeft, 64, -58),
                Kit.Text("setting.language", TextStyles.OnLight.Sized(44).Left).Docked(Anchor.TopLeft, 112, -28).Sized(500, 60),
                languages.At(Anchor.Bottom, 0, 84)),
            times,
            Kit.Text("setting.requirereboot", TextStyles.Note).Named("AttentionText").Sized(RowWidth, 70)));
        // The switches and tabs already hang inside the panel's content, so Frame has just the
        // panel and its surroundings left to place.
        return Frame(nameof(SettingUI), screen);
    }

    public static Canvas Statistics()
    {
        var panel = Kit.SidePanel(Anchor.Right, "statistics.title", height: 1300);
        // The column starts empty. FigureRow is passed as a factory, not called here, and builds
        // one row for the key it is given.
        return Frame(nameof(StatisticsUI), new StatisticsUI
        {
            Base = panel,
            Dimmer = Kit.Dimmer(),
            BackButton = panel.BackButton,
            BackButtonPanel = Kit.TapArea("BackButtonPanel"),
            elementBase = panel.Content.Add(Kit.Column(10)),
            elementTemplate = FigureRow,
        });
    }

    /// <summary>
    /// The order runs from back to front: the dimmer, the tap area that serves as a second back
    /// button, then the panel. With the tap area after the panel, it would take the taps meant for
    /// the panel's controls.
    /// </summary>
    static Canvas Frame(string name, SlidingScreen screen) =>
        new Canvas(name, CanvasOrder.SidePanel).With(screen.Dimmer, screen.BackButtonPanel, screen.Base, screen);

    static EffectButtonToggle Switch(string name, Sprite on, Sprite off) =>
        Kit.Toggle(name, on, off, 160, 128).At(Anchor.Right, -104, 2);

    /// <summary>
    /// Both legends are docked at the same point, so they would overprint each other without the
    /// ToggleLegend, which shows one at a time.
    /// </summary>
    static LayoutRect SwitchRow(string key, EffectButtonToggle toggle, LayoutRect whenOn, LayoutRect whenOff) =>
        Kit.ListRow(RowWidth, 168).With(
            Kit.Text(key, TextStyles.OnLight.Sized(44).Left).Docked(Anchor.Left, 36, 28).Sized(440, 60),
            whenOn.Docked(Anchor.Left, 36, -30),
            whenOff.Docked(Anchor.Left, 36, -30),
            toggle,
            new ToggleLegend(toggle, whenOn, whenOff));

    static Label StateWord(string key) => Kit.Text(key, TextStyles.Figure.Sized(32).Left).Fitted();

    static Row Quality(string key) => Kit.Row(14, Kit.Text("setting.quality", TextStyles.OnLight.Sized(32).Colored(Palette.Slate)), StateWord(key)).Fitted();

    /// <summary>
    /// Key and Value start as empty texts; the row keeps the key it was built with, and the same
    /// key picks the icon.
    /// </summary>
    static StatisticsElement FigureRow(string key)
    {
        var row = new StatisticsElement(key)
        {
            Key = Kit.Text("", TextStyles.OnLight.Sized(32).Left).Docked(Anchor.Left, 96, 2).Sized(356, 60),
            Value = Kit.Text("", TextStyles.Figure.Right).Docked(Anchor.Right, -24, 2).Sized(204, 60),
        };
        // The row's background comes first so that the icon and both texts lie on it.
        return row.Sized(RowWidth, 88).With(
            Kit.ListRow(RowWidth, 88), Kit.Icon(FigureIcons[key], 62).At(Anchor.Left, 50, 2), row.Key, row.Value);
    }

    /// <summary>Says in words, beside a toggle, which way it stands.</summary>
    sealed class ToggleLegend(EffectButtonToggle toggle, SceneObject whenOn, SceneObject whenOff) : Component
    {
        /// <summary>
        /// Reads the toggle afresh every frame instead of waiting for a click, so the words also
        /// follow a state that was set from code.
        /// </summary>
        protected override void OnLateFrame()
        {
            // The pattern is false for null too, so a toggle without on-contents is shown as off.
            whenOn.Active = toggle.ContentsOfOn is { Active: true };
            // Taken as the opposite of the line above, so exactly one legend is switched on.
            whenOff.Active = !whenOn.Active;
        }
    }
}
