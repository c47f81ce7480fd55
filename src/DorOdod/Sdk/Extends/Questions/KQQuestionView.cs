/*
 * Lists the questions and leads to an answer or a mail. Template makes a row from each icon, and
 * the row's index travels through ShowAnswer to KQAnswerView.Init.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The frequent questions, "q0" to "q4", and "q5" for a mail about anything else.</summary>
public sealed class KQQuestionView : SupportView
{
    /// <summary>
    /// The position is the question's index in the language keys, so a new order pairs icons with
    /// other questions.
    /// </summary>
    static readonly string[] Icons = ["cash", "coins", "clock", "wallet", "bulb"];

    public static Node Template()
    {
        var view = new KQQuestionView();
        return Page(Accent, TitleBar(Key("QuestionTitle"), BackButton().Ref(out view.close).OnClick(view.CloseView)),
            Header("questions"),
            Sheet([
                .. Icons.Select(Question),
                Note(Key("QuestionOther")).Across(),
                MailButton().Named("q5").OnClick(() => view.StartMail(SupportConfig.Instance.generalAddress))])).With(view);
    }

    static Node Question(string icon, int index) =>
        ListRow(Icon(icon, 72), Lines(Text(Key($"Question{index}Q"))), Glyph("next", 40))
            .Flexible().Named($"q{index}").OnClick(() => ShowAnswer(index));

    static void ShowAnswer(int index)
    {
        // Show comes first because creating the page sets Instance; if none opened, Instance may
        // be null or a page no longer alive.
        KQAnswerViewModel.Instance.Show(null);
        if (KQAnswerView.Instance is { IsAlive: true } answer)
            answer.Init(index);
    }
}
