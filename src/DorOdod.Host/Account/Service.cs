namespace DorOdod.Host;

/// <summary>The path prefixes of the reward server.</summary>
static class Service
{
    public const string Game = "/overseas_game_service";
    public const string Account = "/overseas_account_service";
    public const string Pay = "/overseas_pay_service";
    public const string Coin = "/overseas_coin_service";
}
