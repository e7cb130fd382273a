using System.Buffers.Binary;
using System.Diagnostics;
using SDL;

namespace Swerve.Tests.Desktop;

/// <summary>A test that needs Xvfb, and so Linux.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X display.";
}

/// <summary>An X server of a test's own, whose screen can be read and whose mouse and keys can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Width = 1000, Height = 800;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("swerve-display");
    readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", _folder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Makes the next window of this process open here. There can be one at a time, so such tests share a collection.</summary>
    public void UseInThisProcess()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
    }

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colours of a part of the screen as 0xRRGGBB, row by row from the top.</summary>
    public int[] Read(int left, int top, int width, int height)
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var first = dump.Length - Width * Height * sizeof(int);
        return [.. Enumerable.Range(0, width * height).Select(i => At(left + i % width, top + i / width))];

        int At(int x, int y) => BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(first + (y * Width + x) * sizeof(int))) & 0xFFFFFF;
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}

static class Processes
{
    /// <summary>Sends SIGTERM, which unlike a kill lets the process tidy up.</summary>
    public static void Terminate(this Process process) => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
}
