namespace Vornel;

/// <summary>The language of the reward layer, named after a country that speaks it. It is stored as its number.</summary>
public enum ECountryCode { NONE, RU, PH, KR, MY, BR, JP, TH, AR, MX, CO, ID, VN, ZH, EN }
