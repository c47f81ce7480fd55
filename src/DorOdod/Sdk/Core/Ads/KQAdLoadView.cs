using System.Globalization;

namespace DorOdod;

/// <summary>Covers the screen, counting down, while an advertisement is fetched.</summary>
public sealed class KQAdLoadView : KQView
{
    const string Wording = "ad loading";
    const float Interval = 0.5f;
    const int MostDots = 3;

    Label text = null!;
    float curTime, totalTime;
    int curCount;

    public static Node Template()
    {
        var view = new KQAdLoadView();
        return LoadingCover(Wording).Ref(out view.text).Set<Label>(label => label.Node.Sized(220, 80)).With(view);
    }

    protected override void OnEnable() => (text.Text, totalTime) = (Wording, AdModel.LoadSeconds);

    protected override void OnFrame()
    {
        curTime += Clock.Delta;
        totalTime -= Clock.Delta;
        if (curTime < Interval)
            return;
        curTime = 0;
        curCount = (curCount + 1) % (MostDots + 1);
        if (totalTime < 0)
            totalTime = AdModel.LoadSeconds;
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{Wording}{new string('.', curCount)}\n{totalTime:N0}s");
    }
}
