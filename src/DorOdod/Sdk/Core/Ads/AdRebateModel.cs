namespace DorOdod;

/// <summary>What a watched video paid, and the balances after it. All zero when nothing was granted.</summary>
public sealed class AdRebateInfo
{
    public double addCoin;
    public double coins;
    public double addBonus;
    public double bonus;
}

/// <summary>Asks the server for the reward of a watched video. The callback runs exactly once, also on failure.</summary>
public static class AdRebateModel
{
    const string Path = "/api/ad_rebate/finished";

    public static void ReqFinished(Action<AdRebateInfo> finish) => Request(Api.Get(Path), finish);

    public static void ReqFinished(string gameCode, Action<AdRebateInfo> finish) =>
        Request(Api.Post(Path, new { data = new { gameCode } }), finish);

    public static void ReqChristmas(Action<AdRebateInfo> finish) => ReqFinished("christmas", finish);

    static void Request(ApiCall call, Action<AdRebateInfo> finish)
    {
        HeaderUtils.ChangeHeader();
        var callTime = Clock.Now;
        call.Read<Grant>(grant =>
        {
            Track(isSuccessful: true);
            var info = grant.ToInfo();
            finish(info);
            if (info.addCoin > 0)
                PlayerInfo.UpdateScore(info.coins, info.bonus);
        }, failure =>
        {
            if (failure.IsRefusal)
                Track(isSuccessful: false);
            finish(new());
        });

        void Track(bool isSuccessful) => SDKReport.TrackAdRebate((Clock.Now - callTime).TotalSeconds, isSuccessful);
    }

    sealed record Grant(double? addBonus, double bonus)
    {
        public required double addCoin { get; init; }

        public required double coin { get; init; }

        public AdRebateInfo ToInfo() =>
            new() { addCoin = addCoin, coins = coin, addBonus = addBonus ?? 0, bonus = addBonus == null ? 0 : bonus };
    }
}
