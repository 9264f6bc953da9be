/*
 * Checks that stored values and encrypted preferences survive a restart, and what happens when
 * their content is damaged, of another type or incomplete. The tests write through one run of the
 * world, call Restart, and read in the next run, so that results come from the saved data and not
 * from memory. Where a file must be inspected or replaced, that happens in the callback given to
 * Restart, after the old run has saved and before the new one reads. The openssl command line
 * serves as an independent judge of the file format.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Serialization;
using Zephrel;
using Zephrel.Storages;

namespace Pelorix.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TestWorld world = new();

    /// <summary>
    /// Looked up on each use, so that code after a Restart doesn't hold on to the store of the run
    /// before.
    /// </summary>
    static KeyValueStore Store => KeyValueStore.Get("Store");

    string StorePath => Path.Combine(world.DataPath, "ObjectStorage", "Store");

    public void Dispose() => world.Dispose();

    [Fact]
    public void StoresAndOpensslReadEachOther()
    {
        // openssl prints the 48 derived bytes as hex pairs parted by colons. Without the colons
        // they are 96 digits: the first 64 are the 32-byte AES key, the other 32 the 16-byte IV.
        var derived = Openssl("", "kdf", "-keylen", "48", "-kdfopt", "digest:SHA1", "-kdfopt", "iter:1000", "-kdfopt",
            $"pass:{CipherSettings.Load().StoragePassword}", "-kdfopt", "salt:ObjectStorage", "PBKDF2").Trim().Replace(":", "");
        string[] cipher = ["enc", "-aes-256-cbc", "-a", "-A", "-K", derived[..64], "-iv", derived[64..]];
        Store.Set("a", 3);
        Store.Set("b", true);
        Store.Set("third", 1 / 3f);
        Store.Set("名", "雪");

        world.Restart(() =>
        {
            // The file keeps values as text beside a parallel list of keys, so the bool is "True"
            // and 1/3 has seven digits.
            Assert.Equal(
                """{"keys":["a","b","third","名"],"values":["3","True","0.3333333","雪"]}""",
                Openssl(File.ReadAllText(StorePath), [.. cipher, "-d"]));
            // A structured value is JSON inside a JSON string, hence the escaped quotes.
            File.WriteAllText(
                StorePath, Openssl("""{"keys":["tint"],"values":["{\"r\":1,\"g\":0.5,\"b\":0,\"a\":1}"]}""", cipher));
        });

        Assert.Equal(new Color(1, 0.5f, 0), Store.Get<Color>("tint"));
    }

    [Fact]
    public void AValueOfAnotherTypeGivesTheDefault()
    {
        Store.Set("flag", true);

        // A mismatch gives the caller's default, 4, or the type's own, 0. The two failed reads
        // leave a single error in the log.
        Assert.Equal((true, 4, 0), (Store.GetBool("flag"), Store.GetInt("flag", 4), Store.Get<int>("flag")));
        Assert.Single(world.Logged(LogLevel.Error));
    }

    [Fact]
    public void AScopeSavesOnceAtItsEndEvenAfterAnError()
    {
        Assert.Throws<InvalidOperationException>(() => Store.SetMultiKeysScope(() =>
        {
            Store.Set("inside", 1);
            // Nothing reaches the file while the scope is open; the save comes when it ends, here
            // by an exception that still gets to the caller.
            Assert.False(world.World.Data.Exists(StorePath));
            throw new InvalidOperationException();
        }));
        Assert.True(world.World.Data.Exists(StorePath));

        Store.Set("after", 2);
        world.Restart();
        Assert.Equal([1, 2], Store.LoadAll<int>());

        Store.RemoveAll();
        world.Restart();
        Assert.False(File.Exists(StorePath));
    }

    /// <summary>
    /// The first three contents go into the file as they stand. The last two are enciphered first,
    /// so they decrypt properly and fail on their shape: a key without its value, and a null list.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not Base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("""{"keys":["a"],"values":[]}""", true)]
    [InlineData("""{"keys":null}""", true)]
    public void AnUnreadableStoreIsSetAsideAndStartsEmpty(string content, bool isEnciphered)
    {
        content = isEnciphered ? new Enc(CipherSettings.Load().StoragePassword, "ObjectStorage").EncryptString(content) : content;
        Store.Set("lost", 1);
        // The content has to be swapped during the restart, after "lost" was saved, or that save
        // would overwrite it.
        world.Restart(() => File.WriteAllText(StorePath, content));

        Store.Set("fresh", 2);
        world.Restart();

        Assert.Equal(["fresh"], Store.Keys);
        // The old content is kept unchanged beside the new store, so it can still be examined.
        Assert.Equal(content, File.ReadAllText(StorePath + ".damaged"));
        Assert.Contains("Fail to parse json for key:Store", world.Logged(LogLevel.Warning));
    }

    [Fact]
    public void OverwritingKeepsTheMembersThatTheFileLacks()
    {
        // The entry is saved under the type's name, which is where Profile.Load finds it, and
        // holds just "value". Loading therefore sets value to 9 and leaves name alone.
        ObjectStorage.Default.Save(typeof(Profile).ToString(), new ValueHolder<int> { value = 9 });
        var profile = new Profile { name = "kept" };

        Assert.True(profile.Load());
        Assert.Equal((9, "kept"), (profile.value, profile.name));
        Assert.True(ObjectStorage.Default.RemoveAll());
        Assert.False(profile.Load());
    }

    [Fact]
    public void ACheckedStoreWritesOnlyImprovements()
    {
        var best = new AutoOverwriteValueStore(Store);
        best.RegisterChecker("lap", OverwriteCheckers.FloatLess);

        // Without a registered checker a score must be greater: 5 is the first, the second 5 only
        // ties, 6 wins. For "lap" the checker turns this round, so 6 loses to 5 and 4 wins.
        Assert.Equal([true, false, true], new[] { 5, 5, 6 }.Select(score => best.Set("score", score)));
        Assert.Equal([true, false, true], new[] { 5f, 6f, 4f }.Select(lap => best.Set("lap", lap)));
        // The checker for "lap" takes floats, and 1 is an int.
        Assert.Throws<InvalidOperationException>(() => best.Set("lap", 1));
    }

    [Fact]
    public void PreferencesSurviveARestartWithNothingInTheClear()
    {
        SecurePrefs.SaveEncryptedFloat("secret.float", 16777216f);
        SecurePrefs.SaveEncryptedObject("secret.record", new Profile { name = "secret.name" });
        SecurePrefs.SaveEncryptedString("secret.empty", "");
        // The flag isn't stored yet, so the default comes back and is saved as well; the read
        // after the restart finds it as "1".
        Assert.True(SecurePrefs.LoadAndSaveEncryptedBool("secret.flag", true));
        world.Restart();

        Assert.Equal("1.677722E+07", SecurePrefs.LoadEncryptedString("secret.float"));
        Assert.Equal("secret.name", SecurePrefs.LoadEncryptedObject<Profile>("secret.record")?.name);
        // An empty text reads as the default although its key exists, so only HasEncryptedKey
        // tells the two cases apart.
        Assert.Equal("default", SecurePrefs.LoadEncryptedString("secret.empty", "default"));
        Assert.True(SecurePrefs.HasEncryptedKey("secret.empty"));
        Assert.Equal("1", SecurePrefs.LoadEncryptedString("secret.flag"));
        // The keys and the record's name share the prefix "secret.", so one search covers both.
        Assert.DoesNotContain("secret.", world.World.Data.Read(Preferences.FileName));
    }

    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("12a", true)]
    public void ADamagedPreferenceGivesAWarningAndTheDefault(string value, bool isEnciphered)
    {
        var secrets = CipherSettings.Load();
        var enc = new Enc(secrets.PrefsPassword, secrets.PrefsSalt);
        // The key is enciphered too, and must be made with the same password and salt, or the
        // loads below would find nothing.
        Preferences.SetString(enc.EncryptString("key"), isEnciphered ? enc.EncryptString(value) : value);

        Assert.Equal(7, SecurePrefs.LoadEncryptedInt("key", 7));
        Assert.Null(SecurePrefs.LoadEncryptedObject<Profile>("key"));
        // One warning for each of the two loads: "12a" decrypts, but is neither an int nor an
        // object.
        Assert.Equal(2, world.Logged(LogLevel.Warning).Count);
    }

    static string Openssl(string input, params string[] arguments)
    {
        // A byte order mark would become part of the text to encipher.
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        using var process = Process.Start(new ProcessStartInfo("openssl", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
        })!;
        process.StandardInput.Write(input);
        // openssl waits for the end of its input, so ReadToEnd would block without this.
        process.StandardInput.Close();
        return process.StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Internal because the JSON context outside the class must be able to name it.
    /// </summary>
    internal sealed class Profile : StorageableObject
    {
        public int value;
        public string name = "";
    }
}

[JsonSerializable(typeof(StorageTests.Profile))]
sealed partial class StorageTestsJson : JsonSerializerContext;
