namespace DorOdod;

/// <summary>Sent to the host as its number.</summary>
public enum AdType { reward, Interstitial, reward2 }

/// <summary>Sent to the host by name.</summary>
public enum BannerType { size_32050, size_32090, size_30050, size_smart }

/// <summary>What can happen to an advertisement. The host sends the name.</summary>
public enum adCallbackType { loadShow, loadFail, close, click, willShow, willShowFail, playFinish, rewardFinish }
