namespace Orvo.Drune.KQSDK;

// The other scenes' rewards in the shape of the achievement's. The server sends none of them: those scenes pay through the reward pop-up.

public sealed class VZData_Box : VZDataCommon
{
    public VZBoxConfig? config;
}

public sealed class VZBoxConfig : VZDataCommon
{
    public int firstTimes;
}

public sealed class VZData_Sign : VZDataCommon
{
    public VZSignConfig? config;
}

public sealed class VZData_Slot : VZDataCommon
{
    public VZSlotConfig? config;
}

public sealed class VZData_Turntable : VZDataCommon
{
    public VZTurntableConfig? config;
}

public sealed class VZData_ScratchCard : VZDataCommon
{
    public VZAward? config;
}

public sealed class SDKSettlementData
{
    public string sysCode = "";
    public double award;
    public int video;
}
