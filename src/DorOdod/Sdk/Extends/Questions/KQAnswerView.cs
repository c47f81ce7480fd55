/*
 * Shows one question with its answer, for an index that arrives after the page is built. Template
 * leaves the texts empty, OnCreate publishes the page in Instance, and KQQuestionView.ShowAnswer
 * then calls Init to fill it.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The answer to one question, and the address to write to when it does not help.</summary>
public sealed class KQAnswerView : SupportView
{
    const int FaultsQuestion = 4;

    Button sendMall = null!;
    Label desText = null!, questionText = null!, mailText = null!;
    int questionIndex;

    /// <summary>The page that was created last.</summary>
    public static KQAnswerView? Instance { get; private set; }

    /// <summary>
    /// Worked out at each read, so the mail button wired in Template uses the index that Init sets
    /// later: 4 gives the faults address, 0 to 3 the rewards address.
    /// </summary>
    string Address => questionIndex == FaultsQuestion ? SupportConfig.Instance.faultsAddress : SupportConfig.Instance.rewardsAddress;

    public static Node Template()
    {
        var view = new KQAnswerView();
        return Dialog(Ribbon(Key("QuestionTitle"), Accent), CloseButton().Ref(out view.close).OnClick(view.CloseView),
            Row(Art("UI/Entrance/questions", 130, 130), Lines(Text(size: TypeSize.Large).Ref(out view.questionText))).Across(),
            ListRow(Lines(Paragraph().Ref(out view.desText))),
            MailButton().Ref(out view.sendMall).OnClick(() => view.StartMail(view.Address)),
            Note().Across().Ref(out view.mailText)).With(view);
    }

    public void Init(int index)
    {
        questionIndex = index;
        questionText.Text = LanguagesTool.Get($"Question{index}Q");
        desText.Text = LanguagesTool.Get($"Answer{index}A");
        mailText.Text = Address;
    }

    protected override void OnCreate() => Instance = this;
}
