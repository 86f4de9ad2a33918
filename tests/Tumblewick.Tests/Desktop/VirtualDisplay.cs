using System.Buffers.Binary;
using System.Diagnostics;

namespace Tumblewick.Tests;

/// <summary>An X server of the test's own, whose screen is a file that can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Process server;

    public VirtualDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir \"{folder}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Starts xdotool with those commands.</summary>
    public Process Act(string commands) =>
        Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;

    /// <summary>What the screen shows at a point, as 0xRRGGBB. The pixels are the last thing in the file.</summary>
    public uint PixelAt(int x, int y)
    {
        var pixels = File.ReadAllBytes(folder.GetFiles().Single().FullName).AsSpan(^(Width * Height * 4));
        return BinaryPrimitives.ReadUInt32LittleEndian(pixels[((y * Width + x) * 4)..]) & 0xFFFFFF;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
