using System.Globalization;

/// <summary>The game's texts in English, Japanese and simplified Chinese, and the choice among the three.</summary>
public static class LangLocalizer
{
    // These numbers are what is stored.
    public const int English = 10;
    public const int Japanese = 22;
    public const int Chinese = 40;

    public const string LangSettingByUserKey = "LangSettingByUser";

    /// <summary>The texts that the rules ask for, then the captions that only the screens' layouts add.</summary>
    public static readonly IReadOnlyList<string> Tables = ["tables/texts.tsv", "tables/captions.tsv"];

    private static readonly LangSet[] ExpBonusVariations =
    [
        new("Double EXP!", "EXPを２倍", "EXP双倍"),
        new("EXP Bonus!", "EXPボーナス", "EXP奖励"),
        new("Double EXP Bonus!", "EXP倍増ボーナス", "EXP翻倍奖励"),
        new("Get Extra EXP!", "追加EXPプレゼント", "额外EXP礼包"),
    ];

    public static event Action? OnChangedLang
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static int CurrentLanguage => Current.Language;

    private static State Current => World.Current.Slot<State>();

    /// <summary>The text in the current language with its placeholders filled, or the id itself when there is none.</summary>
    public static string Loc(string id, params ReadOnlySpan<object?> parameters)
    {
        if (!Current.langMap.TryGetValue(id, out var texts))
            return id;
        string text = CurrentLanguage switch { Japanese => texts.Japanese, Chinese => texts.Chinese, _ => texts.English };
        return parameters.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, parameters);
    }

    public static bool HasUserSetting() => Preferences.Has(LangSettingByUserKey);

    /// <summary>The player's choice, else the device's language if the game speaks it, else English.</summary>
    public static int GetLang()
    {
        if (HasUserSetting())
            return Preferences.GetInt(LangSettingByUserKey);
        return Device.Info switch
        {
            { Language: "ja" } => Japanese,
            { Language: "zh", Region: not ("TW" or "HK" or "MO") } => Chinese,
            _ => English,
        };
    }

    public static void SetLangByUser(int language)
    {
        Preferences.SetInt(LangSettingByUserKey, language);
        Current.Language = GetLang();
        Current.Changed?.Invoke();
    }

    /// <summary>Calls the listener now and after every change of language.</summary>
    public static void AddActiveChangeListener(Action listener)
    {
        OnChangedLang += listener;
        listener();
    }

    /// <summary>Adds the texts whose wording the remote switches choose.</summary>
    public static void SetupRemoteConfigLocalizations()
    {
        Log.Info("SetupRemoteConfigLocalizations()");
        var settings = SettingManager.Instance;
        var langMap = Current.langMap;
        langMap["statistics.bestorder"] =
            new(settings.correctHighestPositionName ? "Highest position" : "Highest rank", "いままでで最高の順位", "最高排名");
        langMap["ingame.blowing"] = new(settings.changeBlowingText ? "Blew away!" : "Blowing!", "ぶっとばし！", "弹飞！");
        if (settings.postgameAdButtonTextVariation is >= 1 and <= 4 and var variation)
            langMap["result.expbonus"] = ExpBonusVariations[variation - 1];
    }

    public readonly record struct LangSet(string English, string Japanese, string Chinese);

    private sealed class State
    {
        public readonly Dictionary<string, LangSet> langMap = [];
        public Action? Changed;

        public State()
        {
            Language = GetLang();
            foreach (string table in Tables)
            {
                string text = Resources.ReadText(table) ?? throw new FileNotFoundException("A text table is missing.", table);
                var rows = TableData.CreateFromTsv(text);
                for (int row = 1; row < rows.RowCount; row++)
                {
                    if (rows[row] is [var key, var english, var japanese, var chinese])
                        langMap[key] = new LangSet(english, japanese, chinese);
                }
            }
        }

        public int Language
        {
            get;
            set
            {
                field = value;
                Fonts.PreferChinese = value == Chinese;
            }
        }
    }
}
