namespace Orvo.Drune.KQSDKExtends;

/// <summary>The lucky draw's rules, with the week of the activity. They say that the prizes and the winners are make-believe.</summary>
public sealed class KQLuckyDrawRuleView : RuleView
{
    public Label data = null!, rule1 = null!, rule2 = null!, rule3 = null!;

    public static Node Template()
    {
        var view = new KQLuckyDrawRuleView();
        return Template(view, KQLuckyDrawPhoneView.Accent,
            Rule().Ref(out view.data), Rule("PhoneRuleSample"), Rule().Ref(out view.rule1), Rule().Ref(out view.rule2),
            Rule().Ref(out view.rule3));
    }

    public void OnClose() => CloseView();

    /// <summary>
    /// The last day shown is the day before the stored end, on which the next week begins. Before the page has first been opened there is
    /// no week, and a dash stands for it.
    /// </summary>
    public static string Period(DateOnly? start, DateOnly? over) => start is { } first && over is { } end
        ? $"{first.Year}.{first.Month}.{first.Day}-{end.AddDays(-1).Year}.{end.AddDays(-1).Month}.{end.AddDays(-1).Day}"
        : "-";

    protected override void Fill()
    {
        var model = KQLuckyDrawPhoneModel.Instance;
        var period = Period(KQLuckyDrawPhoneModel.ActivityStart, KQLuckyDrawPhoneModel.ActivityOver);
        data.Text = LanguagesTool.Format("PhonePeriod", period);
        rule1.Text = LanguagesTool.Format("PhoneRule2", model.title1);
        rule2.Text = LanguagesTool.Format("PhoneRule3", model.title2);
        rule3.Text = LanguagesTool.Format("PhoneRule4", model.title1, model.title2);
    }
}
