namespace Orvo.Drune.KQSDKExtends;

/// <summary>Opens the frequent questions, and counts the day's mails to support.</summary>
public sealed class KQQuestionViewModel() : ImmediateModel<KQQuestionViewModel>(ExtendsSceneType.Question, ExtendsSceneType.PointsMall)
{
    const int MailsPerDay = 5;

    /// <summary>Whether the page would open now, so that a button to it need not be shown in vain.</summary>
    public static bool CanShow => KQSDKExtends.SceneEntrance(ExtendsSceneType.PointsMall);

    public static int QuestionCount { get => Settings.GetInt("QuestionCount"); set => Settings.SetInt("QuestionCount", value); }

    public static int QuestionYear { get => Settings.GetInt("QuestionYear"); set => Settings.SetInt("QuestionYear", value); }

    public static int QuestionMonth { get => Settings.GetInt("QuestionMonth"); set => Settings.SetInt("QuestionMonth", value); }

    public static int QuestionDay { get => Settings.GetInt("QuestionDay"); set => Settings.SetInt("QuestionDay", value); }

    /// <summary>Whether another mail may be started today. The first call of a day begins its count.</summary>
    public static bool CanSendMall()
    {
        var (year, month, day) = DateOnly.FromDateTime(Clock.Now);
        if ((QuestionYear, QuestionMonth, QuestionDay) != (year, month, day))
            (QuestionCount, QuestionYear, QuestionMonth, QuestionDay) = (0, year, month, day);
        return QuestionCount < MailsPerDay;
    }
}

/// <summary>Opens the answer page.</summary>
public sealed class KQAnswerViewModel() : ImmediateModel<KQAnswerViewModel>(ExtendsSceneType.Answer, ExtendsSceneType.PointsMall);
