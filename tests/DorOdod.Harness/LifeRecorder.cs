namespace DorOdod.Harness;

/// <summary>A page's listener that notes what it hears: "show", "open", "hide", "destroy", and the text of a failure.</summary>
public sealed class LifeRecorder : SDKViewLifeListener
{
    public List<string> Heard { get; } = [];

    public override void OnShow() => Heard.Add("show");

    public override void OnOpen() => Heard.Add("open");

    public override void OnFail(string error) => Heard.Add(error);

    public override void OnHide() => Heard.Add("hide");

    public override void OnDestroy() => Heard.Add("destroy");
}
