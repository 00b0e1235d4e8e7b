/*
 * Checks how key-value settings are kept in a file: saving and reloading, damaged files, failed
 * writes, wiping and the choice of data folder. Most tests write through one FileStore, or put raw
 * text at StorePath, and then open a second FileStore on the same path, so that the assertions see
 * what reached the disk and not what the first store holds in memory. Errors are read from the
 * logger of the runtime in _rt, which has to exist before a store is opened. Tests that go through
 * the static Store first point the runtime at the folder and then step a frame to get a write.
 */
namespace Engine.Tests.Storage;

public sealed class FileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets an empty folder and a
    /// runtime of its own.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-store-").FullName;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    private string StorePath => Path.Combine(_dir, FileStore.FileName);

    public void Dispose()
    {
        // The runtime goes first because, after UseDataFolder, it keeps its log and store in the
        // folder that is deleted next.
        _rt.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Writes one value of each kind to disk and returns the store, clean after its flush. The
    /// string carries quotes and a non-ASCII letter, so it also tests escaping and encoding.
    /// </summary>
    private static FileStore WithValues(string path)
    {
        var s = new FileStore(path);
        s.SetInt("Money", 120);
        s.SetFloat("Sensitivity", 0.35f);
        s.SetString("Inventory", "{\"slotsCount\":2,\"slotsData\":[\"\",\"ж\"]}");
        s.Flush();
        return s;
    }

    [Fact]
    public void Values_survive_a_relaunch_with_their_kinds()
    {
        WithValues(StorePath);
        var again = new FileStore(StorePath);
        Assert.Equal(120, again.GetInt("Money"));
        Assert.Equal(0.35f, again.GetFloat("Sensitivity"));
        Assert.Equal("{\"slotsCount\":2,\"slotsData\":[\"\",\"ж\"]}", again.GetString("Inventory"));
        // Money was saved as an int, so asking for it as a float gives the default and no
        // conversion.
        Assert.Equal(0f, again.GetFloat("Money"));
        // Loading must not count as a change, or each launch would rewrite the file.
        Assert.False(again.IsDirty);
        Assert.False(File.Exists(StorePath + ".tmp"));
    }

    [Fact]
    public void The_frame_that_changes_the_store_writes_it_and_delete_all_is_kept()
    {
        _rt.UseDataFolder(_dir);
        Store.SetInt("Day", 3);
        // Setting a value touches memory alone; the write comes with the next Step.
        Assert.False(File.Exists(StorePath));
        _rt.Step(1f / 60f);
        Assert.Equal(3, new FileStore(StorePath).GetInt("Day"));

        Store.DeleteAll();
        _rt.Step(1f / 60f);
        // The deletion has to reach the disk too, otherwise the old Day would return at the next
        // launch.
        Assert.False(new FileStore(StorePath).HasKey("Day"));
        Assert.True(File.Exists(Path.Combine(_dir, Runtime.LogFileName)));
    }

    [Fact]
    public void A_wipe_empties_the_file_keeps_the_folder_s_other_files_and_drops_later_writes_until_the_next_start()
    {
        _rt.UseDataFolder(_dir);
        Store.SetInt("Day", 3);
        Store.SetString("Pose", "{}");
        _rt.Step(1f / 60f);
        string other = Path.Combine(_dir, "analytics-events.jsonl");
        File.WriteAllText(other, "{}\n");

        // From here on the store accepts calls but drops them: the two sets and the delete below
        // must neither bring a key back nor reach the file.
        Store.Wipe();
        Store.SetInt("Day", 4);
        Store.SetFloat("Volume", 0.5f);
        Store.DeleteKey("Day");
        _rt.Step(1f / 60f);

        Assert.True(Store.IsWiped);
        Assert.False(Store.HasKey("Day"));
        // A fresh store on the same path stands for the next start. It finds no keys, is not wiped
        // itself and takes values again.
        var next = new FileStore(StorePath);
        Assert.False(next.HasKey("Day") || next.HasKey("Pose") || next.HasKey("Volume"));
        // The wipe concerns the store's own file; a foreign file and the log in the same folder
        // stay.
        Assert.Equal("{}\n", File.ReadAllText(other));
        Assert.True(File.Exists(Path.Combine(_dir, Runtime.LogFileName)));
        next.SetInt("Day", 1);
        Assert.Equal(1, next.GetInt("Day"));
        Assert.False(next.IsWiped);
    }

    /// <summary>
    /// The temp texts are cut short, no JSON, of the wrong kind, out of range or no object. In each
    /// case the good store wins and the leftover is removed on opening.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"Money\":")]                 // cut short
    [InlineData("garbage")]
    [InlineData("{\"ints\":{\"Money\":\"lots\"}}")]        // wrong kind
    [InlineData("{\"ints\":{\"Money\":5000000000}}")]      // out of int range
    [InlineData("[1,2]")]
    public void A_leftover_temp_file_never_replaces_a_good_store(string tempText)
    {
        WithValues(StorePath);
        File.WriteAllText(StorePath + ".tmp", tempText);
        var again = new FileStore(StorePath);
        Assert.Equal(120, again.GetInt("Money"));
        Assert.False(File.Exists(StorePath + ".tmp"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_store_and_the_change_and_is_retried()
    {
        var store = WithValues(StorePath);
        // A directory with the temp file's name makes creating that file fail, while the store
        // file itself stays readable.
        Directory.CreateDirectory(StorePath + ".tmp"); // the temp file cannot be made
        store.SetInt("Money", 500);
        store.Flush();
        store.Flush();
        Assert.True(store.IsDirty);
        // Two failed flushes leave one error, so a lasting fault does not fill the log on each
        // retry.
        Assert.Single(_rt.Logger.Entries, e => e.Level == LogLevel.Error);
        // The old file still holds 120, because a write goes to the temp path first and never
        // opens the real file for writing.
        Assert.Equal(120, new FileStore(StorePath).GetInt("Money"));

        Directory.Delete(StorePath + ".tmp");
        // With the obstacle gone, the change that was kept in memory is written without being set
        // again.
        store.Flush();
        Assert.False(store.IsDirty);
        Assert.Equal(500, new FileStore(StorePath).GetInt("Money"));
    }

    [Fact]
    public void A_store_that_cannot_be_read_is_never_written_over()
    {
        // 3L << 30 is 3,221,225,472 bytes, more than a single .NET byte array can hold.
        using (var big = File.Create(StorePath)) big.SetLength(3L << 30); // too long to read, sparse on disk
        var store = new FileStore(StorePath);
        store.SetInt("Money", 5);
        store.Flush();
        store.Flush();
        // The unchanged length shows that neither flush replaced a file whose contents the store
        // had failed to load.
        Assert.Equal(3L << 30, new FileInfo(StorePath).Length);
        // Opening, setting and two flushes log two errors between them.
        Assert.Equal(2, _rt.Logger.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void A_complete_temp_file_replaces_nothing_even_when_newer()
    {
        WithValues(StorePath);
        // This temp file is valid and written later than the store, yet the existing store still
        // decides: Money stays 120, not 1.
        File.WriteAllText(StorePath + ".tmp", "{\"ints\":{\"Money\":1}}");
        Assert.Equal(120, new FileStore(StorePath).GetInt("Money"));
    }

    [Fact]
    public void A_complete_temp_file_is_taken_in_when_no_store_exists()
    {
        File.WriteAllText(StorePath + ".tmp", "{\"ints\":{\"Money\":7}}");
        Assert.Equal(7, new FileStore(StorePath).GetInt("Money"));
        // Opening alone puts the content at the store path, with no flush needed.
        Assert.True(File.Exists(StorePath));
    }

    /// <summary>
    /// The three texts are cut short, hold an array where a section's object belongs, or are empty.
    /// Each one must give defaults, one copy of the text under a ".corrupt-" name and a logged
    /// error.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"Money\":12")]
    [InlineData("{\"floats\":[]}")]
    [InlineData("")]
    public void A_malformed_store_is_moved_aside_and_the_game_starts_with_defaults(string text)
    {
        File.WriteAllText(StorePath, text);
        var store = new FileStore(StorePath);
        Assert.False(store.HasKey("Money"));
        var aside = Assert.Single(Directory.GetFiles(_dir, FileStore.FileName + ".corrupt-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("malformed"));

        store.SetInt("Money", 5);
        store.Flush();
        Assert.Equal(5, new FileStore(StorePath).GetInt("Money"));
        // The later save goes to the store path and leaves the copy as the player's file was.
        Assert.Equal(text, File.ReadAllText(aside));
    }

    // Each file is one a player could have: an edit by hand, an editor's byte-order mark, a value of another type.
    [Theory]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7},\"floats\":{\"Sensitivity\":0.35},\"strings\":{\"Name\":\"Ann\"}}", null)]
    [InlineData("\uFEFF{\"ints\":{\"Money\":120,\"Day\":7},\"floats\":{\"Sensitivity\":0.35},\"strings\":{\"Name\":\"Ann\"}}", null)]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7,},\"floats\":{\"Sensitivity\":0.35,},\"strings\":{\"Name\":\"Ann\",},}", null)]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":\"seven\"},\"floats\":{\"Sensitivity\":0.35},\"strings\":{\"Name\":\"Ann\"}}", "Day")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":2147483648},\"floats\":{\"Sensitivity\":0.35},\"strings\":{\"Name\":\"Ann\"}}", "Day")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7.5},\"floats\":{\"Sensitivity\":0.35},\"strings\":{\"Name\":\"Ann\"}}", "Day")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":null},\"floats\":{\"Sensitivity\":0.35},\"strings\":{\"Name\":\"Ann\"}}", "Day")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7},\"floats\":{\"Sensitivity\":\"fast\"},\"strings\":{\"Name\":\"Ann\"}}", "Sensitivity")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7},\"floats\":{\"Sensitivity\":1e39},\"strings\":{\"Name\":\"Ann\"}}", "Sensitivity")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7,\"Sensitivity\":\"0.35\"},\"strings\":{\"Name\":\"Ann\"}}", "Sensitivity")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7},\"floats\":{\"Sensitivity\":0.35},\"strings\":{\"Name\":[\"Ann\"]}}", "Name")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7},\"floats\":{\"Sensitivity\":0.35},\"strings\":\"Name\"}", "Name", "strings")]
    [InlineData("{\"ints\":{\"Money\":120,\"Day\":7},\"floats\":{\"Day\":3.0,\"Sensitivity\":0.35},\"strings\":{\"Name\":\"Ann\"}}", null)]
    public void One_bad_value_costs_that_value_only(string text, string? badKey, string? named = null)
    {
        // badKey is the key whose value is expected to be lost, or null when none is. named is
        // what the log must mention when that is not the key itself, as with a whole "strings"
        // section of the wrong type. Examples of bad values are 2147483648, one above the largest
        // int, and 1e39, above the largest float of about 3.4e38.
        File.WriteAllText(StorePath, text);
        var store = new FileStore(StorePath);

        Assert.Equal(badKey != "Money", store.HasKey("Money"));
        Assert.Equal(badKey == "Money" ? 0 : 120, store.GetInt("Money"));
        // The row with Day under both ints and floats also gives 7 here, so the int entry wins
        // over 3.0.
        Assert.Equal(badKey == "Day" ? 0 : 7, store.GetInt("Day"));
        // The default of 1 differs from both 0 and 0.35, so a lost value can be told from one that
        // was read.
        Assert.Equal(badKey == "Sensitivity" ? 1f : 0.35f, store.GetFloat("Sensitivity", 1f));
        Assert.Equal(badKey == "Name" ? "" : "Ann", store.GetString("Name"));
        var asides = Directory.GetFiles(_dir, FileStore.FileName + ".corrupt-*");
        // The duplicate row loses no int, so its badKey is null, but the dropped float entry must
        // still be logged and kept in a copy. The text is searched to recognise that row.
        bool duplicate = text.Contains("\"floats\":{\"Day\"");
        // A plain file, one with a byte-order mark and one with trailing commas load without any
        // complaint.
        if (badKey == null && !duplicate)
        {
            Assert.Empty(asides);
            Assert.DoesNotContain(_rt.Logger.Entries, e => e.Level == LogLevel.Error);
            return;
        }
        // What was set aside is named in the log and kept, with the file as it was, in the copy beside it.
        Assert.Equal(text, File.ReadAllText(Assert.Single(asides)));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains($"\"{named ?? badKey ?? "Day"}\""));
        store.Flush();
        // Opening once more after the flush must not set a second copy aside, which the final
        // count of one checks.
        var again = new FileStore(StorePath);
        Assert.Equal(store.GetInt("Day"), again.GetInt("Day"));
        // With "Ann" as the default, this passes whether Name was kept or dropped; it fails if the
        // bad value came back as some other text.
        Assert.Equal("Ann", again.GetString("Name", "Ann"));
        Assert.Single(Directory.GetFiles(_dir, FileStore.FileName + ".corrupt-*"));
    }

    [Fact]
    public void A_value_moved_to_another_section_reads_as_the_default_with_an_error_and_stays_in_the_file()
    {
        // 120 is a valid float, so the file loads whole and the mismatch shows only when Money is
        // asked for as an int.
        File.WriteAllText(StorePath, "{\"ints\":{\"Day\":7},\"floats\":{\"Money\":120}}");
        var store = new FileStore(StorePath);
        Assert.Equal(50, store.GetInt("Money", 50));
        Assert.Equal(50, store.GetInt("Money", 50));
        Assert.Equal(7, store.GetInt("Day"));
        // Two reads of the wrong kind log one error, so code that reads a key each frame does not
        // flood the log.
        Assert.Single(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("\"Money\" is a Float value"));
        // The failed int reads did not remove or convert the float.
        Assert.Equal(120f, store.GetFloat("Money"));
    }

    /// <summary>
    /// The texts are an array, a bare string, an object missing its last brace and an object
    /// followed by other text. Although three of them contain a readable Money, nothing is salvaged
    /// from them.
    /// </summary>
    [Theory]
    [InlineData("[{\"ints\":{\"Money\":120}}]")]
    [InlineData("\"store\"")]
    [InlineData("{\"ints\":{\"Money\":120}")]
    [InlineData("{\"ints\":{\"Money\":120}} trailing")]
    public void Only_a_file_that_is_no_json_object_is_set_aside_whole(string text)
    {
        File.WriteAllText(StorePath, text);
        var store = new FileStore(StorePath);
        Assert.False(store.HasKey("Money"));
        // Here the file is moved away, not just copied, so the store path is free.
        Assert.False(File.Exists(StorePath));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_dir, FileStore.FileName + ".corrupt-*"))));
    }

    [Fact]
    public void A_write_renames_the_file_and_syncs_its_folder()
    {
        // Sync reports success as a bool and answers false for a missing folder, without throwing.
        Assert.True(DirectorySync.Sync(_dir));
        Assert.False(DirectorySync.Sync(Path.Combine(_dir, "missing")));
        var store = WithValues(StorePath);
        Assert.Null(store.WriteProblem);
        // The pattern would also match a temp file or a ".corrupt-" copy, so finding the store
        // alone shows that the write left nothing behind.
        Assert.Equal(new[] { StorePath }, Directory.GetFiles(_dir, FileStore.FileName + "*"));
    }

    /// <summary>
    /// An absolute xdg path is used first; null, empty or relative ones fall back to home. If home
    /// is not absolute either, the result is null, not a folder relative to the working directory.
    /// The "/nonexistent" row shows that the home folder need not exist.
    /// </summary>
    [Theory]
    [InlineData("/tmp/xdg", "/home/ann", "/tmp/xdg/Homestead")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/Homestead")]
    [InlineData("relative/dir", "/home/ann", "/home/ann/.local/share/Homestead")]
    [InlineData("", "/nonexistent/ann", "/nonexistent/ann/.local/share/Homestead")]
    [InlineData(null, "", null)]
    [InlineData(null, null, null)]
    [InlineData(null, "ann", null)]
    public void The_data_folder_is_never_relative(string? xdg, string? home, string? expected) =>
        Assert.Equal(expected, DataFolder.Under(xdg, home));

    /// <summary>A store whose writes fail until told otherwise, counting the tries.</summary>
    private sealed class FailingStore : MemoryStore
    {
        public int Tries;
        public bool Full = true;

        public FailingStore() : base("the disk is full") { }

        /// <summary>
        /// A failed try leaves IsDirty set, which is what makes the runtime come back for another.
        /// A successful one clears both the problem and the flag.
        /// </summary>
        public override void Flush()
        {
            Tries++;
            WriteProblem = Full ? "the disk is full" : null;
            if (!Full) IsDirty = false;
        }
    }

    [Fact]
    public void A_store_that_cannot_be_written_is_tried_once_a_second_and_always_at_quit()
    {
        var store = new FailingStore();
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        store.SetInt("Money", 5);
        rt.StepFrames(120, 1f / 60f);
        // 120 frames are two seconds: one try when the change is made and about one more per
        // second. Frame rounding decides between two and three, far from the 120 tries of a flush
        // per frame.
        Assert.InRange(store.Tries, 2, 3);

        store.Full = false;
        // 61 frames are just over a second, so a retry is sure to fall inside them.
        rt.StepFrames(61, 1f / 60f);
        Assert.False(store.IsDirty);
        int tries = store.Tries;
        store.SetInt("Money", 6);
        rt.Step(1f / 60f);
        // After a success the pause between tries is gone, and the next change is written in its
        // own frame.
        Assert.Equal(tries + 1, store.Tries);

        store.Full = true;
        store.SetInt("Money", 7);
        rt.Step(1f / 60f);
        rt.RaiseQuit();
        // Counting from tries: one for the good write, one for the failed step, and one at quit
        // although no second has passed.
        Assert.Equal(tries + 3, store.Tries);
    }

    [Fact]
    public void Odd_floats_and_keys_round_trip()
    {
        var s = new FileStore(StorePath);
        // NaN and infinity have no JSON number form, so they need a special spelling that reads
        // back to the same float.
        s.SetFloat("nan", float.NaN);
        s.SetFloat("inf", float.NegativeInfinity);
        s.SetFloat("tiny", 1e-30f);
        s.SetString("key \"with\" quotes\n", "");
        s.Flush();
        var again = new FileStore(StorePath);
        Assert.True(float.IsNaN(again.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("inf"));
        Assert.Equal(1e-30f, again.GetFloat("tiny"));
        // The stored value is empty, the same as a missing string's default, so HasKey is what
        // proves that the key survived its quotes and line break.
        Assert.True(again.HasKey("key \"with\" quotes\n"));
    }

    [Fact]
    public void The_data_folder_follows_the_switch_then_xdg_then_home()
    {
        // The variable belongs to the whole process, so the old value is put back in finally even
        // when an assertion fails. A null old value removes the variable again.
        string? old = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/tmp/xdg");
            Assert.Equal("/tmp/xdg/Homestead", DataFolder.Resolve(new string[0]));
            // The switch beats the variable, which is still set here, and is found behind other
            // arguments.
            Assert.Equal("/tmp/mine", DataFolder.Resolve(new[] { "--frames", "3", "--data-dir", "/tmp/mine" }));
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/dir");
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(Path.Combine(home, ".local/share/Homestead"), DataFolder.Resolve(new string[0]));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", old);
        }
    }
}
