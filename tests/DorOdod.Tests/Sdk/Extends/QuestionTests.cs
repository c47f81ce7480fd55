/*
 * Checks the question page: the answer and address it shows, the mail link it opens and its daily
 * limit. Both tests enter through Questions; the second runs as two scenario steps, so that the
 * count of mails has to outlive a restart.
 */
using static DorOdod.Harness.Screens.CashOutScreens;

namespace DorOdod.Tests.Sdk.Extends;

public class QuestionTests
{
    [Theory, InlineData(0, "rewards"), InlineData(4, "faults")]
    public void AnAnswerShowsAndMailsItsAddress(int question, string box) => Scenario.Run(game =>
    {
        Questions(game).Tap($"q{question}").Wait(0.4f).Tap("sendMall");
        Assert.Equal(LanguagesTool.Get($"Answer{question}A"), game.TextOf("desText"));
        Assert.Equal($"{box}@dorodod.example", game.TextOf("mailText"));
        Assert.StartsWith($"mailto:{box}@", Assert.Single(game.Device.OpenedLinks));
    });

    [Fact]
    public void FiveMailsADayAreAllowedAcrossRestarts() => Scenario.Run(
        game =>
        {
            Questions(game);
            for (var mail = 0; mail < 5; mail++)
                game.Tap("q5").Tap("q5").Wait(3);
            Assert.Equal(5, game.Device.OpenedLinks.Count);
        },
        game =>
        {
            // The restarted game has opened no link yet, so zero links after the tap shows that
            // the sixth mail was stopped.
            Assert.True(Questions(game).Tap("q5").Shows("five mails today") && game.Device.OpenedLinks.Count == 0);
            Assert.StartsWith("mailto:hello@", Assert.Single(game.Skip(TimeSpan.FromDays(1)).Tap("q5").Device.OpenedLinks));
        });
}
