/*
 * Supplies a device key, an advertising id and some hardware facts. Both identifiers are read from
 * a two-line file in the data folder, or made and stored there when it has no usable pair. Without
 * a folder, or when the disk refuses, fresh ones serve for this run. Facts that cannot be found
 * out become 0 or empty and do not stop the start.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace QuillfenCorp.Trellkit;

/// <summary>Two random identifiers, made once per data folder. They say nothing about the machine or its owner.</summary>
public sealed class LocalIdentity(Device device) : StandIn, IDeviceIdentity
{
    public const string FileName = "device-id.txt";

    /// <summary>
    /// Shifting by 20 bits turns bytes into megabytes: 8589934592 becomes 8192.
    /// </summary>
    static readonly int MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    static readonly int ProcessorMegahertz = ReadProcessorMegahertz();

    /// <summary>
    /// The first is the device key and the second the advertising id. The order is also that of the
    /// lines in the file, so swapping them would change the identity of existing installations.
    /// </summary>
    readonly string[] identifiers = ReadOrMake(device.DataFolder);

    public string DeviceKey => identifiers[0];

    public DeviceFacts Facts { get; } = new(
        device.Model, RuntimeInformation.OSDescription, MemoryMegabytes,
        Environment.ProcessorCount, ProcessorMegahertz, device.Processor, Installer: "");

    public void RequestAdvertisingId(Action<string?> receiver) => Later(() => receiver(identifiers[1]));

    static string[] ReadOrMake(string? folder)
    {
        string[] fresh = [Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString()];
        if (folder is null)
            return fresh;
        var path = Path.Combine(folder, FileName);
        try
        {
            // Anything but exactly two lines that both parse as GUIDs is replaced by a fresh pair,
            // so a damaged file costs the old identity.
            if (File.Exists(path) && File.ReadAllLines(path) is [_, _] stored && stored.All(line => Guid.TryParse(line, out _)))
                return stored;
            Directory.CreateDirectory(folder);
            File.WriteAllLines(path, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device key will last for this run only: {exception.Message}");
        }
        return fresh;
    }

    /// <summary>0 where the system does not say.</summary>
    static int ReadProcessorMegahertz()
    {
        try
        {
            var line = File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.Contains("cpu MHz"));
            // A line such as "cpu MHz : 2400.000" gives 2400. The culture is fixed because the
            // file uses a decimal point whatever the user's language. With no such line, parsing
            // null fails and gives 0.
            return double.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Systems without this file end up here, as a missing file or folder is an
            // IOException.
            return 0;
        }
    }
}
