/*
 * Fills a read-only page with facts from a login of its own. OnEnable asks KQSDK for the login and
 * hands it to Reset, which writes the text and switch rows by index; OnDisable blanks them, so
 * nothing old shows while the next answer is under way. The page's template must have filled the
 * arrays first.
 */
using System.Reflection;

namespace DorOdod;

/// <summary>What a fresh login says of this app and account: its name and version, the country, and the switches of the core scenes.</summary>
public sealed class JudgePanel : Component
{
    public const int TextRows = 5, SelectRows = 9;

    public readonly Label[] texts = new Label[TextRows];
    public readonly Toggle[] selects = new Toggle[SelectRows];
    public readonly Label[] selectLabels = new Label[SelectRows];

    static Assembly App => typeof(JudgePanel).Assembly;

    static string ProductName => App.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? App.GetName().Name ?? "";

    static string Version => App.GetName().Version?.ToString(3) ?? "";

    protected override void OnEnable() => KQSDK.LoginAgain(Reset, null);

    protected override void OnDisable()
    {
        foreach (var text in texts)
            text.Text = "";
        for (var row = 0; row < SelectRows; row++)
            Show(row, 0, "");
    }

    /// <summary>
    /// A null login leaves the rows as they are.
    /// </summary>
    public void Reset(LoginInfo? login)
    {
        if (login == null)
            return;
        var account = login.accountDto;
        // Same order as textRows in the template; the third row is the hidden one.
        string[] rows = [ProductName, account.countryCode, "", Version, account.ctime];
        for (var row = 0; row < TextRows; row++)
            texts[row].Text = rows[row];

        Show(0, login.configDto.mstatus ? 1 : 0, login.configDto.mstatus ? "开启" : "关闭");
        var switches = login.configDto.gameScenesMap;
        int[] scenes =
        [
            switches.Checkin, switches.LuckyScratch, switches.LuckyWheel, switches.Slot, switches.Openbox__popup, switches.Openbox__bubble,
            switches.Openbox__offline,
        ];
        // Row 0 holds the review status, so scene i goes to row i + 1: LuckyWheel, at 2, lands in
        // row 3.
        for (var i = 0; i < scenes.Length; i++)
            Show(i + 1, scenes[i], scenes[i] == 1 ? "是" : "否");
        Show(SelectRows - 1, switches.Balance, switches.Balance switch { 0 => "关闭,不展示", 1 => "可展示", _ => "不可点击" });
    }

    /// <summary>A status of 1 or 2 is on. The toggle only shows it.</summary>
    void Show(int row, int status, string label)
    {
        selects[row].Interactable = false;
        selects[row].IsOn = status is 1 or 2;
        selectLabels[row].Text = label;
    }
}
