using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Lumetra.Workshop;

/// <summary>An X server without a monitor, on which the real program can be started, driven and looked at.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumetra-screen-").FullName;
    private readonly Process server;

    public VirtualScreen(int width = 1280, int height = 720, bool withGl = false)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder,
            withGl ? "+extension" : "-extension", "GLX"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start"));
    }

    public string Display { get; }

    /// <summary>Runs xdotool with arguments separated by blanks, and answers what it printed.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display }
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {arguments} failed");
    }

    /// <summary>What the screen shows now. The caller disposes it.</summary>
    public SKBitmap Picture()
    {
        // The server keeps its screen as an XWD file: a header of big-endian numbers, a colour table, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        var picture = new SKBitmap(Header(4), Header(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.AsSpan(Header(0) + 12 * Header(19), pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
