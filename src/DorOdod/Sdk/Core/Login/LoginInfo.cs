namespace DorOdod;

/// <summary>The login record, as the host delivers it.</summary>
public sealed class LoginInfo
{
    public AccountDto accountDto = new();
    public ConfigDto configDto = new();
}

public sealed class AccountDto
{
    public string accessToken = "";
    public string activityChannel = "";

    /// <summary>Two letters, in either case.</summary>
    public string countryCode = "";

    public string ctime = "";
    public bool newUser;
    public long userId;

    /// <summary>The server's time in Unix milliseconds.</summary>
    public long currentTimeStamp;

    public string inviteCode = "";
    public string deviceId = "";

    /// <summary>Empty until an address is bound.</summary>
    public string email = "";

    public string symbol = "";
    public string currency = "";
}

public sealed class ConfigDto
{
    /// <summary>Review mode, in which the game hides the reward layer.</summary>
    public bool mstatus;

    public bool withdrawStatus;
    public GameScenesMap gameScenesMap = new();
}
