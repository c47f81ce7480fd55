namespace DorOdod.Desktop.Tests;

/// <summary>Waits for something that another process does in real time.</summary>
static class Wait
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Until(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
            Thread.Sleep(50);
        }
    }
}
