namespace DorOdod.Engine.Tests;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualTime : TimeProvider
{
    public double Seconds { get; set; }

    public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
}
