/*
 * Exercises a preference store that keeps its values as JSON in one file, using real files in a
 * temporary folder. The pattern is to write through one store, wait for its writes, and load
 * through another from Open, so that what is checked has come off the disk. The files beside the
 * main one matter as much: ".backup" holds the save before, ".new" is the draft of a write, and a
 * name ending in ".unreadable1" keeps damaged content. Tests that involve a Runtime go through the
 * static Prefs instead, where damage is judged key by key as values are asked for.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Kelm.Tests.Engine;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case of a theory, so no case sees the files or log
    /// entries of another.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelm");
    private readonly List<LogEntry> log = [];

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheLastOfManyQuickWritesIsLoadedWithItsTypes()
    {
        var store = Open();
        // The values are picked to trip a careless round trip: text that is itself JSON, with
        // quotes, an accented letter and a line break, and the string "7", which must not come
        // back as a number.
        for (var i = 1; i <= 500; i++)
            store.Write(new Dictionary<string, object> { ["count"] = i, ["record"] = "{\"name\":\"é\n\"}", ["digits"] = "7" });
        // Write may return before the file is on disk. Without this wait the second store could
        // load an earlier count than 500.
        store.WaitForWrites();

        Assert.Equal(
            new Dictionary<string, object> { ["count"] = 500, ["record"] = "{\"name\":\"é\n\"}", ["digits"] = "7" },
            Open().Load());
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 2")]
    [InlineData("[2]")]
    [InlineData("\"count\"")]
    public void AnUnreadableFileIsSetAsideAndItsBackupUsed(string damaged)
    {
        // Two saves are needed to get a backup: the second puts count 2 in the file and leaves
        // count 1 in ".backup". That is why 1 is expected once the main file is damaged.
        Save(Open(), 1);
        Save(Open(), 2);
        File.WriteAllText(FilePath, damaged);

        var store = Open();
        Assert.Equal(1, store.Load()["count"]);
        Assert.Contains(log, entry => entry.Message.Contains("using its backup"));
        // Saving after the recovery must not push the damaged text into the backup. The file then
        // holds 3, the damaged text sits in ".unreadable1", and the backup still holds 1.
        Save(store, 3);

        Assert.Equal(3, Open().Load()["count"]);
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable1"));
        Assert.Contains("1", File.ReadAllText(FilePath + ".backup"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("2.5")]
    [InlineData("3000000000")]
    [InlineData("[1,2]")]
    [InlineData("""{"a":[1]}""")]
    public void AValueOfAnotherKindCostsNoOtherKeyAndIsWrittenBackAsItCame(string stray)
    {
        // None of the stray values is a string or fits an int: 2.5 is not whole, and 3000000000 is
        // above the int maximum of 2147483647. The doubled braces mark the insertion, so the
        // single ones are plain JSON.
        File.WriteAllText(FilePath, $$"""{"count": 5, "stray": {{stray}}}""");

        var store = Open();
        var values = store.Load();
        // StrayValue carries the raw JSON text and is compared by it, so loading keeps the value
        // without understanding it.
        Assert.Equal((5, new StrayValue(stray)), (values["count"], values["stray"]));
        store.Write(values);
        store.WaitForWrites();

        // The second load shows the stray went back as bare JSON. Had it been written as a quoted
        // string, it would load as a string and not equal the StrayValue.
        Assert.Equal(values, Open().Load());
        Assert.Empty(log);
    }

    /// <summary>The marks of a hand edit, in the file or its backup, as a player leaves them: none costs a value.</summary>
    [Theory]
    [InlineData("{\"count\": 5, \"record\": \"{}\", \"stray\": [1, 2.5],}")]
    [InlineData("{\n  // set by hand\n  \"count\": 5, /* was 4 */\n  \"record\": \"{}\",\n  \"stray\": [1, /* two */ 2.5,],\n}\n// the end")]
    [InlineData("\uFEFF{\"count\": 5, \"record\": \"{}\", \"stray\": [1,2.5]}")]
    public void AHandEditsMarksCostNothingAndAreNotWrittenBack(string edited)
    {
        // The first pass puts the edit in the main file. The second cuts the main file short, so
        // that the store has to read the edit from the backup.
        foreach (var isBackup in (bool[])[false, true])
        {
            File.WriteAllText(FilePath, isBackup ? "{\"count\": " : edited);
            if (isBackup)
                File.WriteAllText(FilePath + ".backup", edited);

            var store = Open();
            var values = store.Load();
            // The stray array comes out as "[1,2.5]" for each edit: spaces, comments and the
            // trailing comma are dropped from inside a kept value too.
            Assert.Equal(new Dictionary<string, object> { ["count"] = 5, ["record"] = "{}", ["stray"] = new StrayValue("[1,2.5]") }, values);
            Assert.Equal(isBackup, store.Damage is not null);
            // Writing the loaded values back gives the check below something to refuse:
            // JsonDocument.Parse with default options throws on comments and trailing commas.
            store.Write(values);
            store.WaitForWrites();

            // What the store writes stays plain JSON.
            using (JsonDocument.Parse(File.ReadAllText(FilePath)))
                Assert.Equal(values, Open().Load());
            Assert.Equal(isBackup, File.Exists(FilePath + ".unreadable1"));
            // Emptied so that the second pass finds only the files it makes itself.
            folder.EnumerateFiles().ToList().ForEach(file => file.Delete());
        }
    }

    /// <summary>
    /// A value nested deeper than any reader takes, which may be far deeper than a document could be read in good time, is
    /// its own key's damage alone: the file reads, and the value is written back as it came until a reader refuses it.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(200_000)]
    public void AValueNestedTooDeepCostsOnlyItsOwnKey(int depth)
    {
        // A depth of 3 would give [[[1]]], so the value is well-formed JSON and wrong only in its
        // depth.
        var deep = new string('[', depth) + "1" + new string(']', depth);
        File.WriteAllText(FilePath, $$"""{"count": 5, "deep": {{deep}}, "left": "kept"}""");
        var store = Open();
        var values = store.Load();
        Assert.Equal((5, "kept", new StrayValue(deep)), (values["count"], values["left"], values["deep"]));
        Assert.Null(store.Damage);
        store.Write(values);
        store.WaitForWrites();
        Assert.Equal(values, Open().Load());

        // Placed by hand after the writes above, so that the backup holds a proper number for
        // "deep" and a count that differs from the file's.
        File.WriteAllText(FilePath + ".backup", """{"count": 3, "deep": 9}""");
        using (var runtime = new Runtime(store: Open()))
        {
            // Asking for a number is what turns the stray into damage. Only that key then comes
            // from the backup: "deep" gives 9, while "count" stays 5 and does not fall back to the
            // backup's 3.
            Assert.Equal((9, 5, "kept"), (Prefs.GetInt("deep"), Prefs.GetInt("count"), Prefs.GetString("left")));
            Assert.Equal("deep", Assert.Single(Prefs.TakeDamages()).Key);
            runtime.Quit();
        }
        // Damage to one key is set aside under the key's own name, not the name of the preference
        // file.
        Assert.Equal(deep, File.ReadAllText(Path.Combine(folder.FullName, "deep.unreadable1")));
    }

    /// <summary>
    /// A value as its reader asks for it: one of another kind is taken from the backup where that holds the kind asked
    /// for, and otherwise gives the reader's default. Either way it is kept aside and told of once.
    /// </summary>
    [Theory]
    [InlineData("null", "number", "42", "42", "from the backup")]
    [InlineData("2.5", "number", null, "7", "started over")]
    [InlineData("3000000000", "number", "[42]", "7", "started over")]
    [InlineData("\"42\"", "number", "42", "42", "from the backup")]
    [InlineData("""{"a":1}""", "number", null, "7", "started over")]
    [InlineData("5", "text", "\"kept\"", "kept", "from the backup")]
    [InlineData("[\"x\"]", "text", null, "fallback", "started over")]
    [InlineData("""{"a":1}""", "text", null, """{"a":1}""", null)]
    [InlineData("5", "number", "9", "5", null)]
    public void AValueOfAnotherKindThanItsReaderAsksForIsThatKeysDamageAlone(
        string stored, string kind, string? backup, string read, string? damage)
    {
        // A null backup means no backup file at all, which must end like a backup holding the
        // wrong kind: the reader's default is given.
        if (backup is not null)
            File.WriteAllText(FilePath + ".backup", $$"""{"count": 3, "value": {{backup}}}""");
        File.WriteAllText(FilePath, $$"""{"count": 5, "value": {{stored}}}""");

        using (var runtime = new Runtime(store: Open()))
        {
            // Each key is read twice in the assertion below, so that a second read must give the
            // same answer without adding a second notice. An object such as {"a":1} is damage to a
            // number's reader, but a text's reader gets its JSON as the text.
            string Read() => kind == "number" ? $"{Prefs.GetInt("value", 7)}" : Prefs.GetString("value", "fallback");
            Assert.Equal((read, read, 5), (Read(), Read(), Prefs.GetInt("count")));
            // A notice with no backup time means the key started over from the default.
            var told = Prefs.TakeDamages().Select(each => $"{each.Key} {(each.BackupSavedAtUtc is null ? "started over" : "from the backup")}");
            Assert.Equal(damage is null ? [] : [$"value {damage}"], told);
            runtime.Quit();
        }

        var kept = Path.Combine(folder.FullName, "value.unreadable1");
        // A text is kept as it reads, anything else as its JSON.
        var written = stored.StartsWith('"') ? stored[1..^1] : stored;
        Assert.Equal(damage is null ? null : written, File.Exists(kept) ? File.ReadAllText(kept) : null);
        // Loaded after the runtime has quit, so this checks what was written: a key that started
        // over is gone from the file, while one taken from the backup or never damaged is still
        // there.
        Assert.Equal(damage == "started over", Open().Load().GetValueOrDefault("value") is null);
    }

    [Fact]
    public void ADamagedCountOfWipesProvesNoBackupToBeFromAfterTheLatestWipe()
    {
        // The file's count of wipes is the string "2", which cannot be read as a number, so
        // nothing shows whether the backup dates from before a wipe. Its values must then stay out
        // of reach: "count" gives 0 and not 3, and "left" gives 0 and not 9.
        File.WriteAllText(FilePath + ".backup", """{"wipes": 1, "count": 3, "left": 9}""");
        File.WriteAllText(FilePath, """{"wipes": "2", "count": null}""");

        using var runtime = new Runtime(store: Open());
        Assert.Equal((0, 0), (Prefs.GetInt("count"), Prefs.GetInt("left")));
        // False stands for no backup time. "left" is missing from the list because a key the file
        // never had is not damage.
        Assert.Equal(
            [(Prefs.WipesKey, false), ("count", false)],
            Prefs.TakeDamages().Select(damage => (damage.Key, damage.BackupSavedAtUtc is not null)));
        Assert.Null(Prefs.Backup);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndTheNextOneSucceeds()
    {
        var store = Open();
        Save(store, 1);
        // A folder with the draft's name keeps the store from creating its draft, which makes the
        // write fail on any system.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        Save(store, 2);
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
        Assert.Equal(1, Open().Load()["count"]);
        // The problem names the folder in the way as well as the folder of the save, so equality
        // here checks both paths.
        Assert.Equal(new WriteProblem(WriteFault.FolderInTheWay, folder.FullName, obstacle.FullName), store.Problem);

        obstacle.Delete();
        Save(store, 3);
        Assert.Equal(3, Open().Load()["count"]);
        // A write that succeeds clears the problem left by the failed one.
        Assert.Null(store.Problem);
    }

    // As a disk that fills up half way through the draft would have it.
    [Theory]
    [InlineData(WriteFault.DiskFull)]
    [InlineData(WriteFault.ReadOnlyDisk)]
    public void AWriteThatFailsHalfWayLeavesTheSaveItsBackupAndNoDraft(WriteFault fault)
    {
        // What the system says for a full disk and for a read-only one.
        var code = (fault, OperatingSystem.IsWindows()) switch
        {
            (WriteFault.DiskFull, true) => unchecked((int)0x80070070),
            (WriteFault.DiskFull, false) => 28,
            (_, true) => unchecked((int)0x80070013),
            _ => 30,
        };
        // After two saves the file holds 2 and the backup 1. Since they differ, a failed write
        // that moved one over the other would show in the byte comparison.
        var store = Open();
        Save(store, 1);
        Save(store, 2);
        var (saved, backup) = (File.ReadAllBytes(FilePath), File.ReadAllBytes(FilePath + ".backup"));

        // The snapshot throws while it is being enumerated, so the failure strikes inside the
        // write and not at the call to Write.
        store.Write(new FailingSnapshot(new IOException("disk trouble", code)));
        store.WaitForWrites();

        Assert.Equal(new WriteProblem(fault, folder.FullName), store.Problem);
        Assert.Equal(saved, File.ReadAllBytes(FilePath));
        Assert.Equal(backup, File.ReadAllBytes(FilePath + ".backup"));
        Assert.False(File.Exists(FilePath + ".new"));
    }

    // What stands on the disk after a failure, since the system's words for it often blame the folder.
    [Theory]
    [InlineData(28, "", WriteFault.DiskFull, null)]
    [InlineData(5, "", WriteFault.NotWritable, null)]
    [InlineData(5, "save", WriteFault.FileHeld, "save")]
    [InlineData(5, "save, read-only backup", WriteFault.FileHeld, "backup")]
    [InlineData(5, "save, backup as a folder", WriteFault.FolderInTheWay, "backup")]
    [InlineData(28, "save, backup as a folder", WriteFault.DiskFull, null)]
    [InlineData(30, "save, read-only backup", WriteFault.ReadOnlyDisk, null)]
    public void AProblemNamesTheFileAtFault(int code, string onDisk, WriteFault fault, string? file)
    {
        // The cases list Unix error numbers. On Windows the full-disk and read-only codes become
        // the HRESULTs used there, while 5 is passed on unchanged.
        if (OperatingSystem.IsWindows())
            code = code switch { 28 => unchecked((int)0x80070070), 30 => unchecked((int)0x80070013), _ => code };
        var (save, backup) = (FilePath, FilePath + ".backup");
        if (onDisk.Contains("save"))
            File.WriteAllText(save, "{}");
        if (onDisk.Contains("read-only backup"))
        {
            File.WriteAllText(backup, "{}");
            File.SetAttributes(backup, FileAttributes.ReadOnly);
        }
        if (onDisk.Contains("backup as a folder"))
            Directory.CreateDirectory(backup);

        // The disk-wide codes win over whatever stands on the disk: 28 gives DiskFull even with a
        // folder in the backup's place. For code 5 the paths decide: a folder in the way or a
        // read-only file is named first, then a file that merely exists, and with neither the
        // result is NotWritable with no file named.
        var problem = WriteProblem.Of(new IOException("refused", code), folder.FullName, [save, backup]);

        var named = file switch { "save" => save, "backup" => backup, _ => null };
        Assert.Equal(new WriteProblem(fault, folder.FullName, named), problem);
        // Windows refuses to delete a read-only file, which would make Dispose fail. File.Exists
        // is false for a folder, so that case is passed over.
        if (File.Exists(backup))
            File.SetAttributes(backup, FileAttributes.Normal);
    }

    [Fact]
    public void ATextStoredForLaterIsWritten()
    {
        // No flush is requested and no frame is run, so closing the runtime alone has to get the
        // text made and onto the disk.
        using (var runtime = new Runtime(store: Open()))
        {
            Prefs.SetStringLater("record", () => "{\"count\":1}");
            runtime.Quit();
        }

        Assert.Equal("{\"count\":1}", Open().Load()["record"]);
    }

    /// <summary>
    /// Returns once the write has finished or failed. A failure does not throw here; it shows in
    /// the store's Problem and in the log.
    /// </summary>
    private static void Save(FilePreferenceStore store, int count)
    {
        store.Write(new Dictionary<string, object> { ["count"] = count });
        store.WaitForWrites();
    }

    /// <summary>
    /// Each call gives a store with nothing in memory, over the same file and the same log, as if
    /// the program had been started again.
    /// </summary>
    private FilePreferenceStore Open() => new(FilePath, log.Add);

    /// <summary>Gives up a good part of the file, then fails.</summary>
    private sealed class FailingSnapshot(Exception failure) : IReadOnlyDictionary<string, object>
    {
        /// <summary>
        /// 64 &lt;&lt; 10 is 65,536 characters.
        /// </summary>
        private static readonly string Padding = new('x', 64 << 10);

        public int Count => 2;
        public IEnumerable<string> Keys => ["padding", "failure"];
        public IEnumerable<object> Values => [Padding, Padding];

        public object this[string key] => Padding;

        public bool ContainsKey(string key) => Keys.Contains(key);

        public bool TryGetValue(string key, [MaybeNullWhen(false)] out object value)
        {
            value = Padding;
            return ContainsKey(key);
        }

        /// <summary>
        /// The only member that fails, and only on the second step: the padding has been handed
        /// over by then, and the other members answer as a sound dictionary of two entries would.
        /// </summary>
        public IEnumerator<KeyValuePair<string, object>> GetEnumerator()
        {
            yield return new("padding", Padding);
            throw failure;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
