namespace DorOdod.Harness.Screens;

/// <summary>The points mall and the pages that hang off it.</summary>
public static class MallScreens
{
    /// <summary>A player in Germany who has had the envelope, the mall's first guide and its announcement.</summary>
    public static Setup Regular => new()
    {
        Country = "DE",
        Settings =
        {
            ["had_get_new_user_reward"] = 1, ["had_new_hand_guide_view"] = 1, ["had_show_GuideView_PointsMall_NewUser"] = 1,
            ["points_mall_view_show_time"] = 2,
        },
    };

    /// <summary>A new player whose envelope is in coins, so that the new player's item leads the list once it can be paid.</summary>
    public static Setup NewUserItemFirst => new() { Country = "DE", Configure = static config => config.Envelope.Cash = false };

    /// <summary>The mall's tour, at its step on the gift cards.</summary>
    public static TestGame TourAtGiftCards(TestGame game)
    {
        var page = Mall(SignedIn(game), 20_000).Shown<KQPointsMallView>()!;
        game.Open(() => KQGuideView_PointsMall.ShowView(page)).Tap(page.GroupItemList[1].bg);
        return game.TapAt(new(-330, 610)).Wait(0.2f).TapAt(new(-330, 610)).Wait(0.2f);
    }

    public static TestGame Mall(TestGame game, long coins = 0) => game.Credit(coins).Open(() => KQPointsMallModel.Instance.Show(null));

    /// <summary>A new player, who is shown the envelope above the items.</summary>
    public static TestGame NewPlayer(TestGame game) => Mall(game).Wait(0.5f);

    public static TestGame Short(TestGame game) => Mall(game).Tap("MoneyBtn").Tap("convertBtn");

    public static TestGame Gifts(TestGame game) => Mall(game, 20_000).Tap("GiftBtn");

    public static TestGame Goods(TestGame game) => Mall(game, 20_000).Tap("GoodsBtn");

    public static TestGame Confirm(TestGame game) => Gifts(SignedIn(game)).Tap("convertBtn").Wait(0.6f);

    /// <summary>A gift card that has been sent, and cash that is under review, once the toast of the cash-out has gone.</summary>
    public static TestGame Records(TestGame game)
    {
        const string Address = "farmer@example.com";
        Confirm(game).Type("mail", Address).Tap("ok").Wait(1.5f).Skip(TimeSpan.FromMinutes(2)).ClosePages();
        Mall(game, 5000).Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
        return game.ClosePages().Wait(ToastSeconds).Open(() => KQPointsMallModel.Instance.Show(null)).Tap("recordBtn").Wait(0.6f);
    }

    // Long enough for the result toast of a cash-out to have slid away.
    const float ToastSeconds = 6;

    public static TestGame Rules(TestGame game) => Mall(game).Tap("question");

    /// <summary>Signs in for today, which is the first task of most items.</summary>
    public static TestGame SignedIn(TestGame game)
    {
        game.Open(() => KQPointsMallModel.Instance.Sign((_, _) => { }));
        return game;
    }
}
