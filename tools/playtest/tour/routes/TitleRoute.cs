namespace Pelorix.Playtest;

static class TitleRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.AtTitle();
        tour.Snap("title", afterSeconds: 1.5f);
        game.Tap("MissionButton");
        tour.Snap("title-missions");
        game.Tap("TapAreaButton");

        // As long a name as the field takes, of the widest letters of the language, with the caret at its end.
        var letter = LangLocalizer.CurrentLanguage == LangLocalizer.English ? "W" : "雪";
        var field = TitleUI.Instance.PlayerNameField;
        game.Tap(field.Name);
        Input.Queue.Type(string.Concat(Enumerable.Repeat(letter, field.CharacterLimit)));
        tour.Snap("title-name", afterSeconds: 0.2f);
        Input.Queue.Key(EditKey.Enter);
        Visit("OpenSettingButton", "SettingButton", "settings");
        Visit("OpenStatisticsButton", "StatusButton", "statistics");
        if (game.CanTap("TitleLogoButton"))
        {
            game.Tap("TitleLogoButton");
            tour.Snap("title-ninja", afterSeconds: 1.1f);
        }

        // A second launch on the same day brings no login bonus, so the life saver is on offer.
        game.Restart();
        game.GoToTitle();
        tour.Snap("title-offer");

        tour.AtTitle("""{"enable_level_setting": true}""");
        tour.Snap("title-new", afterSeconds: 1.5f);

        void Visit(string classicButton, string newButton, string picture)
        {
            game.Tap(game.CanTap(classicButton) ? classicButton : newButton);
            tour.Snap(picture);
            game.Tap("BackButton");
            game.RunSeconds(0.6f);
        }
    }
}
