/*
 * Checks the desktop's file storage and what is kept in it: preferences, the key that seals
 * secrets, and the device's id. The tests use real files in a temporary folder, ruin them by
 * writing past the classes under test, and make new objects over the same folder to stand for a
 * later run. RefusingWrites wraps the real files for the case where a write is turned down.
 */
using Zendrel.Devices;

namespace Zendrel.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    readonly DesktopFiles files = new(Directory.CreateTempSubdirectory("zendrel-").FullName);

    public void Dispose() => Directory.Delete(files.PrivateFolder, recursive: true);

    [Fact]
    public void A_file_is_replaced_whole_and_never_truncated_in_place()
    {
        var path = Path.Combine(files.PrivateFolder, "save");
        files.Write(path, "old"u8);
        // The reader stays open across the second write. It must still read the old content to its
        // end, which it could not if the file were overwritten in place; sharing Delete lets
        // Windows replace a file that is open.
        using var reader = new StreamReader(
            File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        files.Write(path, "new"u8);
        Assert.ThrowsAny<Exception>(() => files.Write(files.CacheFolder, "over a folder"u8));

        Assert.Equal(("old", "new"), (reader.ReadToEnd(), File.ReadAllText(path)));
        // Neither the finished write nor the failed one over a folder may leave a temporary file
        // behind.
        Assert.Equal([path], Directory.GetFiles(files.PrivateFolder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void Preferences_outlive_the_process_and_a_ruined_file()
    {
        File.WriteAllText(Path.Combine(files.PrivateFolder, "preferences.json"), "{ruined");
        // The ruined file holds no readable value, so the default 4 is taken and 5 is stored. The
        // block disposes the first object before the second reads the file.
        using (var first = new DesktopPreferences(files))
            first.SetInt("LocationSetting", first.GetInt("LocationSetting", 4) + 1);

        var second = new DesktopPreferences(files);
        Assert.Equal(5, second.GetInt("LocationSetting"));

        second.DeleteAll();
        // The second object is not disposed yet, so DeleteAll itself must have reached the disk.
        Assert.False(new DesktopPreferences(files).Has("LocationSetting"));
    }

    [Fact]
    public void A_sealed_secret_opens_in_a_later_run_but_not_once_it_is_touched()
    {
        var box = new DesktopKeyStore(files).Seal("secret"u8);
        var store = new DesktopKeyStore(files);

        // Sealing the same secret twice must give different boxes.
        Assert.NotEqual(box, store.Seal("secret"u8));
        Assert.Equal("secret"u8.ToArray(), store.Open(box));
        // Each byte is inverted in turn, and the box is cut to each shorter length from 0 up; all
        // of these must open to null and not throw.
        Assert.All(Enumerable.Range(0, box.Length), i =>
        {
            Assert.Null(store.Open([.. box[..i], (byte)~box[i], .. box[(i + 1)..]]));
            Assert.Null(store.Open(box.AsSpan(0, i)));
        });
    }

    [Fact]
    public void A_file_in_the_way_of_the_cache_is_moved_aside()
    {
        var cache = files.CacheFolder;
        Directory.Delete(cache);
        File.WriteAllText(cache, "not a folder");

        // Making the files object is enough to move the obstacle aside and create the folder.
        Assert.True(Directory.Exists(new DesktopFiles(files.PrivateFolder).CacheFolder));
        Assert.Equal("not a folder", File.ReadAllText(cache + ".unreadable"));
    }

    [Fact]
    public void A_ruined_key_is_kept_aside_when_a_new_one_is_made()
    {
        var key = Path.Combine(files.PrivateFolder, "device.key");
        new DesktopKeyStore(files).Seal("secret"u8);
        var ruined = File.ReadAllBytes(key)[..10];
        File.WriteAllBytes(key, ruined);

        new DesktopKeyStore(files).Seal("secret"u8);

        Assert.Equal(ruined, File.ReadAllBytes(key + ".unreadable"));
        Assert.NotEqual(ruined, File.ReadAllBytes(key));

        // The key made then may be ruined in its turn, and is kept beside the first.
        var second = File.ReadAllBytes(key)[..10];
        File.WriteAllBytes(key, second);
        new DesktopKeyStore(files).Seal("secret"u8);
        Assert.Equal(ruined, File.ReadAllBytes(key + ".unreadable"));
        // The second ruined key takes the next free name, so the first copy is not overwritten.
        Assert.Equal(second, File.ReadAllBytes(key + ".unreadable2"));
    }

    [Fact]
    public void A_ruined_key_that_cannot_be_replaced_is_copied_aside_once_in_all()
    {
        var key = Path.Combine(files.PrivateFolder, "device.key");
        File.WriteAllBytes(key, [1, 2, 3]);
        var refusing = new RefusingWrites(files, key);

        for (var attempt = 0; attempt < 3; attempt++)
            Assert.Throws<IOException>(() => new DesktopKeyStore(refusing).Seal("secret"u8));
        // Failed attempts must not pile up copies: after three of them the ruined key is still in
        // place and alone.
        Assert.Equal([key], Directory.GetFiles(files.PrivateFolder));

        refusing.Refusing = false;
        new DesktopKeyStore(refusing).Seal("secret"u8);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(key + ".unreadable"));
        Assert.False(File.Exists(key + ".unreadable2"));
    }

    /// <summary>
    /// The type check also rules out null, since two missing ids would otherwise count as equal.
    /// </summary>
    [Fact]
    public void The_device_keeps_its_id() => Assert.Equal(
        Assert.IsType<string>(new DesktopSystemInfo(files, DeviceLanguage.English).DeviceId),
        new DesktopSystemInfo(files, DeviceLanguage.English).DeviceId);

    /// <summary>A disk that will not take one file.</summary>
    sealed class RefusingWrites(IFiles files, string refused) : IFiles
    {
        public bool Refusing { get; set; } = true;

        public string PrivateFolder => files.PrivateFolder;

        public string CacheFolder => files.CacheFolder;

        public bool Exists(string path) => files.Exists(path);

        public byte[] Read(string path) => files.Read(path);

        public void Write(string path, ReadOnlySpan<byte> content)
        {
            // Writes to other paths still go through, so a copy of the key can be made even while
            // the key itself cannot be replaced.
            if (Refusing && path == refused)
                throw new IOException("No space left on device.");
            files.Write(path, content);
        }

        public void Delete(string path) => files.Delete(path);

        public bool MoveFolderAside(string path, string aside) => files.MoveFolderAside(path, aside);

        public string FreeName(string name) => files.FreeName(name);
    }
}
