/*
 * Stages the shots whose names match the pattern one after another, saves each as a PNG and prints
 * what TextAudit finds in it. Complaints leave the exit code at 0.
 */
using System.Text.RegularExpressions;

namespace Velloquin.Tools;

/// <summary>Draws every screen as a PNG, and names the texts that can't be read.</summary>
public static class GalleryCommand
{
    public static int Run(string folder, string only, HostOptions options)
    {
        Directory.CreateDirectory(folder);
        // Must precede staging, since shots such as ArtShots derive their own options from the
        // default.
        HostOptions.Default = options;
        var count = 0;
        foreach (var shot in Shot.All.Where(shot => Regex.IsMatch(shot.Name, only)))
        {
            using var host = shot.Stage();
            host.SaveScreenshot(Path.Combine(folder, shot.Name + ".png"));
            foreach (var complaint in TextAudit.Faults(host))
                Console.WriteLine($"{shot.Name}: {complaint}");
            count++;
        }
        Console.WriteLine($"{count} pictures in {folder}");
        return 0;
    }
}
