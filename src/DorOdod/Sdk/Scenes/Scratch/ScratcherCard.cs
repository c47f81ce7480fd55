namespace Orvo.Drune.KQSDK;

/// <summary>One card of the stack: a cover over a grid of nine symbols.</summary>
public sealed class ScratcherCard : Component
{
    const float SpacingDelay = 0.1f, WinSpacing = 20;

    public CardLayout cardLayout = null!;
    public EraseMask scratchers = null!;
    public Node winLayout = null!;
    public Picture? coinIcon;
    public Label? leftCount;

    /// <summary>One cover for each card index; the index wraps round after the last.</summary>
    public Sprite[] cards = [];

    public int cardId;

    /// <summary>This card is in front.</summary>
    public bool isAwardCard;

    /// <summary>The winning symbol in the row above the grid.</summary>
    public Picture winIcon = null!;

    /// <summary>Covers the card afresh; the front card also gets a new grid, whose winning symbol is the card's index.</summary>
    public void Layout(int cardIndex, bool isCurrentCard)
    {
        (cardId, isAwardCard) = (cardIndex, isCurrentCard);
        scratchers.Node.Active = true;
        scratchers.EraseInit(cards[cardIndex % cards.Length]);
        if (isCurrentCard)
        {
            UpdateWinlayout();
            UpdateCardLayout();
        }
        cardLayout.ResetLayout();
    }

    public void UpdateWinlayout()
    {
        winIcon.Sprite = cardLayout.randomImages[cardId % cardLayout.randomImages.Length];
        Scene.UpdateLayout();
        Delay(SpacingDelay, SetSpacing);
    }

    public void SetSpacing() => winLayout.Need<StackLayout>().Spacing = WinSpacing;

    public void UpdateCardLayout() => cardLayout.Layout(cardId % cardLayout.randomImages.Length);

    public void SetCurCardEraseLock(bool isLock) => scratchers.isLock = isLock;

    public void PlayCardAwardAni() => cardLayout.PlayAwardCardAni();

    public void BindEraseEvent(Action start, Action end, Action<double> progress)
    {
        scratchers.eraserStartEvent += start;
        scratchers.eraserEndEvent += end;
        scratchers.eraserProgressEvent += progress;
    }
}

/// <summary>The nine cells of a card: three show the winning symbol in colour, six show other symbols in grey.</summary>
public sealed class CardLayout : Component
{
    const int WinningCells = 3;

    /// <summary>The symbols; a symbol's id is its place here.</summary>
    public Sprite[] randomImages = [];

    public CardItem[] items = [];
    public Tone grayMat = Tone.Grey;
    public int awardId;
    public readonly Dictionary<int, int> cardDic = [];
    public readonly List<int> tempIndexList = [], tempIdList = [];

    public void Layout(int awardId)
    {
        this.awardId = awardId;
        SetCardData();
        foreach (var (cell, symbol) in cardDic)
            items[cell].SetIcon(symbol, randomImages[symbol], symbol == awardId ? null : grayMat);
    }

    /// <summary>Three cells drawn at random get the winning symbol, the other six each a different one of the rest.</summary>
    public void SetCardData()
    {
        tempIndexList.Clear();
        tempIndexList.AddRange(Enumerable.Range(0, items.Length));
        tempIdList.Clear();
        tempIdList.AddRange(Enumerable.Range(0, randomImages.Length).Where(id => id != awardId));
        cardDic.Clear();
        while (tempIndexList.Count > 0)
        {
            var cell = Take(tempIndexList);
            cardDic[cell] = cardDic.Count < WinningCells ? awardId : Take(tempIdList);
        }

        static int Take(List<int> list)
        {
            var index = Rand.Range(0, list.Count);
            var taken = list[index];
            list.RemoveAt(index);
            return taken;
        }
    }

    public int GetSameIdCount(int id) => cardDic.Values.Count(symbol => symbol == id);

    public void PlayAwardCardAni()
    {
        foreach (var item in items)
        {
            if (item.cardId == awardId)
                item.PlayAni();
            else
                item.StopAni();
        }
    }

    public void ResetLayout()
    {
        foreach (var item in items)
            item.StopAni();
    }
}

/// <summary>One cell of a card.</summary>
public sealed class CardItem : Component
{
    public Picture? cardIcon;
    public int cardId;
    public Animation? ani;

    /// <param name="material">The grey of a symbol that does not win; null for one in colour.</param>
    public void SetIcon(int cardId, Sprite picture, Tone? material)
    {
        cardIcon ??= Node.Need("cardIcon").Need<Picture>();
        (this.cardId, cardIcon.Sprite, cardIcon.Node.Tone) = (cardId, picture, material ?? Tone.Normal);
    }

    public void PlayAni() => Animator()?.Play();

    public void StopAni() => Animator()?.Stop();

    Animation? Animator() => ani ??= Node.Get<Animation>();
}
