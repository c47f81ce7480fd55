namespace DorOdod;

/// <summary>A friend in the lists of the friend rebate and of the old invitations.</summary>
public sealed class FriendRebateItem : Component
{
    public Label Id = null!, Number = null!, CountTxt = null!;

    /// <summary>The coins beside the count, which only the friend rebate shows.</summary>
    public Node coins = null!;

    /// <summary>What the counts of friends stand on: dark enough for their light figures.</summary>
    public static BoxStyle CountStrip => new(Palette.Ink.WithAlpha(0.82f), 22);

    public static Node Template()
    {
        var item = new FriendRebateItem();
        return ListRow(
            Icon("avatar", 72),
            Lines(Text(size: 28).OneLine().Ref(out item.Id), Note(size: TypeSize.Small).OneLine().Ref(out item.Number)),
            Row(Icon("coin", 44), Caption(size: TypeSize.Body).OneLine().Ref(out item.CountTxt)).Spaced(6).Ref(out item.coins))
            .Named("Item").With(item);
    }

    public void ShowContent(InvitedAdRebates friend)
    {
        Fill(friend.userId, friend.num);
        Number.Text += " ≈ ";
        CountTxt.Text = friend.coin.ToCurrencyString();
        coins.Active = true;
    }

    public void ShowContent(OldInvitedAdRebates friend)
    {
        Fill(friend.userId, friend.num);
        CountTxt.Text = "";
        coins.Active = false;
    }

    void Fill(string userId, int videos)
    {
        Id.Text = LanguagesTool.Get("User ID") + ":" + userId;
        Number.Text = LanguagesTool.Get("Number of Ads") + ": " + videos;
        Node.Active = true;
    }
}
