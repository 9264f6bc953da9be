/*
 * Reads and writes the state of the mission slots through SecurePrefs, under keys made of an entry
 * name and the slot number; only the day count is shared by the slots. MissionManager restores a
 * slot when its stored date is today's, and reads the position together with the skip flag and the
 * day count, which select the list it points into.
 */
using System.Globalization;

/// <summary>The stored entries of the mission slots. The misspelt names are what saved games hold.</summary>
public static class MissionPrefs
{
    /// <summary>What a slot that was never assigned reads as.</summary>
    public const int defaultValue = -1;

    const string MissionObjectKey = "MissionObjectKey";
    const string MissionValueKey = "MssionValueKey";
    const string MissionTimerKey = "MssionTimerKey";
    const string MissionDayCountrKey = "MssionDayCountKey";
    const string MissionResetKey = "MissionResetKey";

    /// <summary>
    /// The time is cut to midnight, so the text stays equal all day.
    /// </summary>
    public static string Today => DateText(Clock.Now.Date);

    /// <summary>
    /// The invariant culture keeps a stored date comparable after the device language changes.
    /// </summary>
    public static string DateText(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static bool CheckMissionTimer(int slot) => LoadMissionTimer(slot) == Today;

    public static void UpdateMissionTimer(int slot) => SaveMissionTimer(slot, Today);

    /// <summary>
    /// The default of -1 is outside every list, so TryRestore finds no mission for it.
    /// </summary>
    public static int LoadMissionObjectIndex(int slot) => SecurePrefs.LoadEncryptedInt(GetMissionObjectKey(slot), defaultValue);

    public static void SaveMissionObjectIndex(int slot, int position) =>
        SecurePrefs.SaveEncryptedInt(GetMissionObjectKey(slot), position);

    public static int LoadMissionObjectValue(int slot) => SecurePrefs.LoadEncryptedInt(GetMissionValueKey(slot), defaultValue);

    public static void SaveMissionObjectValue(int slot, int value) =>
        SecurePrefs.SaveEncryptedInt(GetMissionValueKey(slot), value);

    /// <summary>
    /// "-1" equals no date text, so an unassigned slot counts as not served today.
    /// </summary>
    public static string LoadMissionTimer(int slot) => SecurePrefs.LoadEncryptedString(GetMissionTimerKey(slot), "-1");

    public static void SaveMissionTimer(int slot, string date) => SecurePrefs.SaveEncryptedString(GetMissionTimerKey(slot), date);

    /// <summary>Whether a skip drew the slot's mission from the pool.</summary>
    public static bool LoadMissionReset(int slot) => SecurePrefs.LoadEncryptedBool(GetMissionResetKey(slot), false);

    public static void SaveMissionReset(int slot, bool isSkip) => SecurePrefs.SaveEncryptedBool(GetMissionResetKey(slot), isSkip);

    public static int LoadMissionDayCount() => SecurePrefs.LoadEncryptedInt(MissionDayCountrKey, 0);

    public static void SaveMissionDayCount(int count) => SecurePrefs.SaveEncryptedInt(MissionDayCountrKey, count);

    /// <summary>
    /// Slot 0 gives "MissionObjectKey0".
    /// </summary>
    static string GetMissionObjectKey(int slot) => $"{MissionObjectKey}{slot}";

    static string GetMissionValueKey(int slot) => $"{MissionValueKey}{slot}";

    static string GetMissionTimerKey(int slot) => $"{MissionTimerKey}{slot}";

    static string GetMissionResetKey(int slot) => $"{MissionResetKey}{slot}";
}
