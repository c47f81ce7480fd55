/*
 * Keeps small tables of numbers by key, each packed into one text so that it can be stored as a
 * single setting. A setter passes its text by reference to WriteEntry, which rewrites the entry,
 * stores the whole text and then tells the listeners; a getter parses its entry afresh on each
 * call. Load fills the same public fields by reflection, without passing through here.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace DorOdod;

// The keyed lists, each a text such as ";3=1;7=12". Setting a bare key marks it with 1; a key that is not there reads as 0.
public sealed partial class PlayerData
{
    public string wifeList = "";
    public Action<string, int>? OnWifeList;
    /// <summary>
    /// The key is looked up by its text, so 3 and "3" reach the same entry, and an enum key goes by
    /// its name rather than its number.
    /// </summary>
    public int GetWifeList<T>(T key) => ReadEntry(wifeList, $"{key}");
    public void SetWifeList(int key) => SetWifeList($"{key}", 1);
    public void SetWifeList(string key, int value) => WriteEntry(ref wifeList, key, value, OnWifeList);

    public string wifeIntimate = "";
    public Action<string, int>? OnWifeIntimate;
    public int GetWifeIntimate<T>(T key) => ReadEntry(wifeIntimate, $"{key}");
    public void SetWifeIntimate(int key) => SetWifeIntimate($"{key}", 1);
    public void SetWifeIntimate(string key, int value) => WriteEntry(ref wifeIntimate, key, value, OnWifeIntimate);

    public string wifeWithdraw = "";
    public Action<string, int>? OnWifeWithdraw;
    public int GetWifeWithdraw<T>(T key) => ReadEntry(wifeWithdraw, $"{key}");
    public void SetWifeWithdraw(int key) => SetWifeWithdraw($"{key}", 1);
    public void SetWifeWithdraw(string key, int value) => WriteEntry(ref wifeWithdraw, key, value, OnWifeWithdraw);

    public string houseList = "";
    public Action<string, int>? OnHouseList;
    public int GetHouseList<T>(T key) => ReadEntry(houseList, $"{key}");
    public void SetHouseList(int key) => SetHouseList($"{key}", 1);
    public void SetHouseList(string key, int value) => WriteEntry(ref houseList, key, value, OnHouseList);

    public string threeDays = "";
    public Action<string, int>? OnThreeDays;
    public int GetThreeDays<T>(T key) => ReadEntry(threeDays, $"{key}");
    public void SetThreeDays(int key) => SetThreeDays($"{key}", 1);
    public void SetThreeDays(string key, int value) => WriteEntry(ref threeDays, key, value, OnThreeDays);

    public string signMoneyItem = "";
    public Action<string, int>? OnSignMoneyItem;
    public int GetSignMoneyItem<T>(T key) => ReadEntry(signMoneyItem, $"{key}");
    public void SetSignMoneyItem(int key) => SetSignMoneyItem($"{key}", 1);
    public void SetSignMoneyItem(string key, int value) => WriteEntry(ref signMoneyItem, key, value, OnSignMoneyItem);

    public string cardList = "";
    public Action<string, int>? OnCardList;
    public int GetCardList<T>(T key) => ReadEntry(cardList, $"{key}");
    public void SetCardList(int key) => SetCardList($"{key}", 1);
    public void SetCardList(string key, int value) => WriteEntry(ref cardList, key, value, OnCardList);

    /// <summary>
    /// An entry that is not a whole number also reads as 0, so a stored 0 cannot be told from a
    /// missing key.
    /// </summary>
    static int ReadEntry(string list, string key) => int.TryParse(list.GetVal(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// The name is the caller's own argument text, such as wifeList; it must be the bare field
    /// name, or Load would look under another setting.
    /// </summary>
    static void WriteEntry(
        ref string list, string key, int value, Action<string, int>? changed, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        list = list.AddVal(key, value);
        Store(name, list);
        // Runs even when the value is unchanged, unlike Change.
        changed?.Invoke(key, value);
    }
}
