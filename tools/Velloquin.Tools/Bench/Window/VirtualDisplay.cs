using System.Buffers.Binary;
using System.Diagnostics;

namespace Velloquin.Tools;

/// <summary>An Xvfb display that the game's window fills exactly, with a pointer to move and pixels to read.</summary>
sealed class VirtualDisplay : IDisposable
{
    // The frame buffer is kept as an XWD file: a header, a table of colours, then the rows.
    const int BytesPerRowAt = 48, ColorCountAt = 76, BytesPerColor = 12, BytesPerPixel = 4;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velloquin-display-");
    readonly Process server;
    readonly string name;
    readonly FileStream frameBuffer;

    public VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Floor.Width}x{Floor.Height}x24", "-fbdir", folder.FullName,
            "-nolisten", "tcp", "-noreset", "-nocursor",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // It complains of every display number that it finds taken.
        server.BeginErrorReadLine();
        name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb didn't start")}";
        frameBuffer = new FileStream(folder.GetFiles().Single().FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }

    /// <summary>Whether the middle of the display is black, as it is until something has been drawn there.</summary>
    public bool IsBlank
    {
        get
        {
            var rows = Header(0) + Header(ColorCountAt) * BytesPerColor;
            var middle = rows + Floor.Height / 2 * Header(BytesPerRowAt) + Floor.Width / 2 * BytesPerPixel;
            return Read(middle) is [0, 0, 0, _];
        }
    }

    public Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy", ["LANGUAGE"] = "en" },
    })!;

    public void Click(Vector2 pixels) => Xdotool("mousemove", $"{(int)pixels.X}", $"{(int)pixels.Y}", "click", "1");

    /// <summary>Unmaps the game's window, which is how a window manager minimises it.</summary>
    public void MinimiseGame() => Xdotool("search", "--onlyvisible", "--name", "^Velloquin$", "windowunmap");

    public void Dispose()
    {
        frameBuffer.Dispose();
        // Unlike Kill, SIGTERM lets the server remove its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    void Xdotool(params string[] arguments)
    {
        using var process = Start("xdotool", arguments);
        process.WaitForExit();
    }

    int Header(int offset) => BinaryPrimitives.ReadInt32BigEndian(Read(offset));

    byte[] Read(long offset)
    {
        var bytes = new byte[sizeof(int)];
        RandomAccess.Read(frameBuffer.SafeFileHandle, bytes, offset);
        return bytes;
    }
}
