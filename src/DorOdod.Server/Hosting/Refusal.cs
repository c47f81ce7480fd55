namespace DorOdod.Server;

/// <summary>Ends a call with a failure code in the envelope and undoes whatever the call had changed.</summary>
internal sealed class Refusal(int code, string message, int status = 200) : Exception(message)
{
    public int Code => code;

    public int Status => status;

    /// <summary>What is kept although the call is undone, in a transaction of its own: a wrong password is counted.</summary>
    public Action? Aftermath { get; private set; }

    public Refusal Keeping(Action aftermath)
    {
        Aftermath = aftermath;
        return this;
    }

    public static Refusal Malformed(string what) => new(400, $"Missing or malformed: {what}", 400);

    public static Refusal BadToken() => new(401, "The access token is not valid", 401);

    public static Refusal Forbidden(string what) => new(403, $"Wrong {what}", 403);

    public static Refusal UsedSignature() => new(403, "The signature was already used", 403);

    public static Refusal TooManyTries() => new(429, "Too many wrong tries; try again later", 429);

    public static Refusal NoSuchPath() => new(404, "No such path", 404);

    public static Refusal ServerFault() => new(500, "The server failed", 500);

    // The game gives the codes from here to AlreadyDoubled a meaning of their own.
    public static Refusal NotOffered() => new(-1, "Not on offer");

    public static Refusal PlanOver() => new(100, "The newcomer plan is over");

    public static Refusal BindLimit() => new(101, "This payee cannot be bound");

    public static Refusal DailyCountLimit() => new(103, "No more cash-outs today");

    public static Refusal NoUsesLeft() => new(104, "No uses left");

    public static Refusal TakenToday() => new(105, "Already taken today");

    public static Refusal DailyAmountLimit() => new(106, "Today's cash-out amount is used up");

    public static Refusal AlreadyDoubled() => new(202104, "202104");

    public static Refusal BalanceShort() => new(110, "The balance is too low");

    public static Refusal TaskUndone() => new(111, "A task is not done yet");

    public static Refusal BelowMinimum() => new(112, "Below the minimum amount");

    public static Refusal NoPayee() => new(113, "No payee is bound for this wallet");

    public static Refusal BadPayee() => new(114, "The payee is not valid");

    public static Refusal Unknown(string what) => new(115, $"Unknown {what}");

    public static Refusal NothingToTake() => new(116, "Nothing to take");

    public static Refusal DailyRewardLimit() => new(117, "No more rewards today");
}
