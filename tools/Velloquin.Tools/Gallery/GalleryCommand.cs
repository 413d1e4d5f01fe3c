using System.Text.RegularExpressions;

namespace Velloquin.Tools;

/// <summary>Draws every screen as a PNG, and names the texts that came out too small to read.</summary>
public static class GalleryCommand
{
    // The floor for a text as designed is 36 units; a long translation may shrink a little below it.
    const float SmallestReadable = 30;

    public static int Run(string folder, string only, HostOptions options)
    {
        Directory.CreateDirectory(folder);
        HostOptions.Default = options;
        var count = 0;
        foreach (var shot in Shot.All.Where(shot => Regex.IsMatch(shot.Name, only)))
        {
            using var host = shot.Stage();
            host.SaveScreenshot(Path.Combine(folder, shot.Name + ".png"));
            foreach (var complaint in SmallTexts(host).Distinct())
                Console.WriteLine($"{shot.Name}: {complaint}");
            count++;
        }
        Console.WriteLine($"{count} pictures in {folder}");
        return 0;
    }

    static IEnumerable<string> SmallTexts(HeadlessHost host) =>
        from label in host.FindAll<Label>()
        where label is { Visible: true, Text.Length: > 0 } and not WorldText && label.FittedFontSize < label.FontSize
        let size = label.FittedFontSize * label.Node.ToRoot.M22
        where size is > 0 and < SmallestReadable
        select $"shrunk to {size:0} units: {label.Text.ReplaceLineEndings(" / ")}";
}
