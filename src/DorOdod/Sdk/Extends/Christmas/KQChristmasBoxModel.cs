namespace Orvo.Drune.KQSDKExtends;

/// <summary>The gift box that a shake brings down. It needs nothing from the server until it is opened.</summary>
public sealed class KQChristmasBoxModel() : ImmediateModel<KQChristmasBoxModel>(ExtendsSceneType.ChristmasReward);
