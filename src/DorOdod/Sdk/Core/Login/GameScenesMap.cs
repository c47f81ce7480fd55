namespace DorOdod;

/// <summary>The server's feature switches; 1 is on.</summary>
public sealed class GameScenesMap
{
    public int LuckyScratch;
    public int Slot;
    public int Checkin;
    public int LuckyWheel;
    public int Openbox__bubble;
    public int Openbox__popup;
    public int Openbox__offline;
    public int Openbox__float;

    /// <summary>0 hides the balance, 1 shows it, 2 shows it without letting it be pressed.</summary>
    public int Balance;

    public int invitation;
    public int Achievement;
    public int daily_task;
    public int new_user_envelope;
    public int invitation_ad_rebate;
    public int ad_rebate;
    public int lucky_draw;
    public int coin_wall;
    public int client_json;
    public int bonus_pool;
    public int newcomer_task;
    public int christmas;
    public int daily_bonus;
    public int old_invited;
    public int new_lucky_wheel;
    public int pop_up_ad;
    public int announce;
    public int custom_withdraw;
}
