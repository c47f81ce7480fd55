namespace Orvo.Drune.KQSDKExtends;

/// <summary>A help page from which the player can write to support.</summary>
public abstract class SupportView : KQExtendsView
{
    const float MailRestSeconds = 3;

    protected static readonly Color Accent = Palette.Indigo;

    protected Button close = null!;

    bool showingEmail;

    protected static Node MailButton() => SecondButton(Key("QuestionMail"), Glyph("mail", 56)).Wide(480);

    /// <summary>Opens the mail app. The mail counts from then on, sent or not.</summary>
    protected void StartMail(string address)
    {
        if (!KQQuestionViewModel.CanSendMall())
        {
            KQToastView.ShowKey("QuestionToast");
            return;
        }
        if (showingEmail)
            return;
        showingEmail = true;
        Delay(MailRestSeconds, () => showingEmail = false);
        KQQuestionViewModel.QuestionCount++;
        PlatformUtil.GetInstance().SendEmail(address, "", LanguagesTool.Get("email_tips"));
    }
}
