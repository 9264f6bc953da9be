namespace Zephrel;

/// <summary>The way to the framework's own dialogs and to the system's alerts. Without a template, dialogs do nothing.</summary>
public sealed class TopDialogsManager : SettingsObject<TopDialogsManager>
{
    const string OkLabel = "OK";

    TopDialogs? dialogs;

    static Func<SceneObject>? topDialogsTemplate => InterfaceTemplates.Current.TopDialogs;

    /// <summary>Makes the dialogs unless they exist; false when they cannot be made.</summary>
    public bool LoadDefaultDialogs()
    {
        if (dialogs.IsAlive())
        {
            return true;
        }

        if (topDialogsTemplate is not { } template)
        {
            Log.Error("ダイアログのテンプレートが空です。");
            return false;
        }

        dialogs = template().Get<TopDialogs>();
        if (dialogs is null)
        {
            Log.Error("テンプレートに TopDialogs コンポーネントがありません。");
            return false;
        }

        dialogs.Init();
        return true;
    }

    public void ShowIndicator() => dialogs?.ShowIndicator();

    public void HideIndicator() => dialogs?.HideIndicator();

    public void HideAll() => dialogs?.HideAll();

    public void ShowPreCMPDialog(Action? accepted) => dialogs?.ShowPreCMPDialog(accepted);

    public void ShowConsentDialog(Action? accepted) => dialogs?.ShowConsentDialog(accepted);

    public void ShowPreATTDialog(Action? accepted) => dialogs?.ShowPreATTDialog(accepted);

    public void ShowATTDialog(Action? done) => dialogs?.ShowATTDialog(done);

    public void ShowRateDialog(Action<int>? rated, Action? canceled) => dialogs?.ShowRateDialog(rated, canceled);

    /// <summary>The callback gets the index of the pressed button, and is never called if the alert cannot be shown.</summary>
    public void ShowNative3ButtonsDialog(
        string title, string desc, string first, string second, string third, Action<int>? done) =>
        ShowAlert(new Alert(title, desc, first, second, third), done);

    public void ShowNative2ButtonsDialog(string title, string desc, string first, string second, Action<int>? done) =>
        ShowAlert(new Alert(title, desc, first, second), done);

    public void ShowNative1ButtonDialog(string title, string desc, string first, Action? done) =>
        ShowAlert(new Alert(title, desc, first), _ => done?.Invoke());

    public void ShowNativeOkButtonDialog(string title, string desc, Action? done) =>
        ShowNative1ButtonDialog(title, desc, OkLabel, done);

    protected override void OnInit() => LoadDefaultDialogs();

    static void ShowAlert(Alert alert, Action<int>? done) => Device.Current.ShowAlert(alert, button => done?.Invoke(button));
}
