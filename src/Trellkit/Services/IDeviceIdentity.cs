namespace QuillfenCorp.Trellkit;

/// <summary>Which machine this is, and what it is like.</summary>
public interface IDeviceIdentity
{
    /// <summary>The same on every run of one installation.</summary>
    string DeviceKey { get; }

    DeviceFacts Facts { get; }

    /// <summary>Answers later, on the main thread; with null or an empty text when there is none.</summary>
    void RequestAdvertisingId(Action<string?> receiver);
}

public sealed record DeviceFacts(
    string Model, string System, int MemoryMegabytes,
    int ProcessorCount, int ProcessorMegahertz, string Processor, string Installer);
