using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Velloquin.Platform;

/// <summary>Downloaded pictures by name. The names come from outside, and none of them can reach beyond the folder.</summary>
public sealed class BannerCache
{
    // Any other name is filed under its digest. Windows takes names such as "nul.png" for devices, in any folder.
    static readonly Regex PlainName =
        new(@"\A(?!(con|prn|aux|nul|com\d|lpt\d)\b)[a-z0-9][a-z0-9_.-]{0,99}\z", RegexOptions.IgnoreCase);

    readonly string folder;
    readonly DiskWork disk;

    internal BannerCache(string folder, DiskWork disk) => (this.folder, this.disk) = (folder, disk);

    /// <summary>Null when there is no such file, or it is no picture.</summary>
    public Sprite? Load(string name)
    {
        Sprite? picture = null;
        if (new FileInfo(PathOf(name)) is { Exists: true, Length: <= HttpWeb.LargestReply } file)
            SafeFile.Attempt(() => picture = Sprite.Decode(name, File.ReadAllBytes(file.FullName)));
        return picture;
    }

    /// <summary>Keeps the bytes and answers with their picture; when they are none, keeps nothing and answers null.</summary>
    public Task<Sprite?> Store(string name, byte[] bytes) => disk.Run(this, () =>
    {
        var picture = Sprite.Decode(name, bytes);
        if (picture is not null)
            SafeFile.Attempt(() => SafeFile.Write(PathOf(name), bytes));
        return picture;
    });

    public void Delete(string name) => SafeFile.Attempt(() => File.Delete(PathOf(name)));

    static string Digest(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));

    string PathOf(string name) => Path.Combine(folder, PlainName.IsMatch(name) ? name : Digest(name));
}
