namespace Swerve.Tools.Bench;

/// <summary>The most memory that the system has given this process at any instant, as the kernel keeps count of it.</summary>
static class ResidentMemory
{
    const string Status = "/proc/self/status", PeakLine = "VmHWM:", Reset = "/proc/self/clear_refs";
    const double KibibytesPerMebibyte = 1024;

    /// <summary>The peak in mebibytes since the process began or since <see cref="StartAgain"/>.</summary>
    public static double PeakMebibytes()
    {
        var line = File.ReadLines(Status).First(line => line.StartsWith(PeakLine, StringComparison.Ordinal));
        return Math.Round(double.Parse(line[PeakLine.Length..].Trim().Split(' ')[0]) / KibibytesPerMebibyte);
    }

    /// <summary>Lets the peak count from the memory that is resident now.</summary>
    public static void StartAgain() => File.WriteAllText(Reset, "5");
}
