namespace Velloquin.Platform;

/// <summary>The files shipped with the game.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static Stream Open(string relativePath) => File.OpenRead(Path.Combine(Folder, relativePath));
}
