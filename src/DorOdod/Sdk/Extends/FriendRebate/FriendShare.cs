namespace Orvo.Drune.KQSDKExtends;

/// <summary>What the three friends' pages do to share an invitation: under the loading cover, until the host answers.</summary>
public static class FriendShare
{
    /// <summary>A host that never answers must not leave the cover over the page for good.</summary>
    public const float AnswerSeconds = 15;

    /// <summary>Shares the invitation; <paramref name="answered"/> runs when the host has answered, whatever it said.</summary>
    public static void Invite(Action answered)
    {
        var isOver = false;
        KQSDKExtends.ShowLoading();
        PlatformUtil.GetInstance().Invite(_ =>
        {
            if (isOver)
                return;
            isOver = true;
            KQSDKExtends.HideLoading();
            answered();
        });
        GameUtil.Instance.Delay(AnswerSeconds, () =>
        {
            if (isOver)
                return;
            isOver = true;
            KQSDKExtends.HideLoading();
        });
    }
}
