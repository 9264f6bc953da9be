/*
 * Logs why a save failed and alerts the player in Japanese, Chinese or, for any other language,
 * English. The promised retry comes from FileWriter, which keeps a failed change and tries it with
 * the next one.
 */
namespace Pelorix.Engine;

/// <summary>Tells the player that the disk is full or read-only.</summary>
static class SaveFailureNotice
{
    public static void Show(Exception cause)
    {
        Log.Warning($"Saving failed: {cause.Message}");
        var message = Device.Info.Language switch
        {
            "ja" => "セーブできません。ディスクの空きがないか、書き込みが禁止されています。このまま遊べます。次のセーブで再試行します。",
            "zh" => "无法保存进度：磁盘已满或为只读。你可以继续游戏，下次保存时会再次尝试。",
            _ => "Your progress cannot be saved: the disk is full or read-only. You can play on; the game will keep trying.",
        };
        Device.Current.ShowAlert(new Alert(Device.Info.ProductName, message, "OK"), static _ => { });
    }
}
