using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace DorOdod.Desktop.Tests;

/// <summary>
/// The real game killed at random moments while it is played: at the start, in a level and just after a win. DORODOD_KILLS sets how
/// often (tools/DorOdod.Abuse kill runs it a hundred times) and DORODOD_KILL_SEED the chance.
/// </summary>
public sealed class KillTests : IDisposable
{
    // Writes reach the disk within this time; a kill may take what is younger.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    readonly DesktopGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKilledGameLosesNothingOlderThanASecondAndAlwaysOpensAgain()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("DORODOD_KILLS"), out var many) ? many : 4;
        var random = new Random(int.TryParse(Environment.GetEnvironmentVariable("DORODOD_KILL_SEED"), out var seed) ? seed : 1);
        var reached = 1;
        for (var kill = 0; kill < kills; kill++)
        {
            game.Start();
            var won = PlayFor(1 + random.NextDouble() * 8);
            Thread.Sleep(random.Next(0, 2500));
            var sinceWin = won?.Elapsed;
            game.Kill();

            var level = StoredLevel();
            if (sinceWin >= Grace)
                Assert.True(level > reached, $"Kill {kill}: the level won {won!.Elapsed.TotalSeconds:0.0} s before was lost.");
            Assert.True(level >= reached, $"Kill {kill}: the stored level went back from {reached} to {level}.");
            reached = level;
            Note($"kill {kill}: level {level}, {(won == null ? "no win" : $"won {sinceWin!.Value.TotalSeconds:0.0} s before")}");
            AssertTheLedgerAddsUp(kill);
        }
        game.Start().Quit();
    }

    /// <summary>A line for DORODOD_KILL_LOG, a file that the tool shows.</summary>
    static void Note(string line)
    {
        if (Environment.GetEnvironmentVariable("DORODOD_KILL_LOG") is { Length: > 0 } log)
            File.AppendAllText(log, line + Environment.NewLine);
    }

    /// <summary>
    /// Plays the current level for a while, and wins it if the board can be reached; the time since the win, if any. A box on the
    /// board opens its pop-up in the middle of the stroke, so a stroke that won nothing is closed off and drawn again.
    /// </summary>
    Stopwatch? PlayFor(double seconds)
    {
        // Between levels, the wheel, its reward, the pop-up of the win and the wheel's close button are taken as they come, and so is
        // the close button of the lucky card, the card album or the red envelope that a box on the board opens. The second level's
        // spotlights are followed: the coin counter, the envelope that its mall's tour holds out and the mall's back button, then the
        // bonus pool's door, whose page closes where the red envelope's does.
        (float X, float Y)[] onwards =
        [
            PlayTests.SpinButton, PlayTests.NoDoubling, PlayTests.NextButton, (314, 571), (301, 250), (303, 299),
            PlayTests.CoinCounter, PlayTests.EnvelopeClaim, PlayTests.MallBack, PlayTests.PoolEntrance, PlayTests.PoolClose,
        ];
        var (played, clicks) = (Stopwatch.StartNew(), 0);
        while (played.Elapsed.TotalSeconds < seconds)
        {
            if (PlayTests.BoardIsUp(game))
            {
                var level = StoredLevel();
                game.Drag(PlayTests.Solution(level));
                // The report of the win comes with it, so the time is counted from a little after the win.
                var waited = Stopwatch.StartNew();
                while (waited.Elapsed.TotalSeconds < 3)
                {
                    if (game.ReadFile("events.jsonl").Split('\n').Any(line => line.Contains("\"game_pass\"") && line.Contains($"\"level\":\"{level}\"")))
                        return Stopwatch.StartNew();
                    Thread.Sleep(20);
                }
            }
            var (x, y) = onwards[clicks++ % onwards.Length];
            game.Click(x, y);
            Thread.Sleep(300);
        }
        return null;
    }

    int StoredLevel()
    {
        var text = game.ReadFile("settings.json");
        if (text.Length == 0)
            return 1;
        var settings = Engine.Json.Parse(text) as JsonObject ?? throw new InvalidOperationException("settings.json is not a JSON object.");
        return settings["curLevelUn"]?.GetValue<int>() ?? 1;
    }

    void AssertTheLedgerAddsUp(int kill)
    {
        var file = Path.Combine(game.DataFolder, "server", "rewards.db");
        if (!File.Exists(file))
            return;
        using var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        db.Open();
        using (var check = db.CreateCommand())
        {
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar());
        }
        using var rows = db.CreateCommand();
        rows.CommandText = "SELECT user_id, purse, change, balance FROM ledger ORDER BY id";
        var sums = new Dictionary<(long, string), long>();
        using var reader = rows.ExecuteReader();
        while (reader.Read())
        {
            var purse = (reader.GetInt64(0), reader.GetString(1));
            var sum = sums[purse] = sums.GetValueOrDefault(purse) + reader.GetInt64(2);
            Assert.True(sum == reader.GetInt64(3), $"Kill {kill}: the ledger of {purse} does not add up.");
        }
    }
}
