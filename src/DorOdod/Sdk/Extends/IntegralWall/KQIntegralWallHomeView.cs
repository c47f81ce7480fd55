/*
 * Shows the featured offer's picture over the screen and turns a tap into a visit to the wall. The
 * template builds the nodes and binds them to the view's fields; on creation the view wires its
 * buttons and fills in the pictures. The offer is not passed in but read from the home model, so
 * that model's offer must be set before the page opens.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>One offer's big picture, which leads into the wall scrolled to that offer.</summary>
public sealed class KQIntegralWallHomeView : KQExtendsView
{
    public Button close = null!, open = null!;
    public Picture img = null!, title_text = null!;

    public Sprite? title_en = Resources.Load<Sprite>("UI/Offers/title_en"), title_id = Resources.Load<Sprite>("UI/Offers/title_id");
    public Sprite? title_br = Resources.Load<Sprite>("UI/Offers/title_br"), title_ru = Resources.Load<Sprite>("UI/Offers/title_ru");

    static KQIntegralWallHomeModel Model => KQIntegralWallHomeModel.Instance;

    public static Node Template()
    {
        var view = new KQIntegralWallHomeView();
        return Overlay(
            Slot(520, 140).Ref(out view.title_text),
            Group(
                Box(Styles.Panel with { Radius = 40 }).Fill(),
                Slot(500, 571).At(0, 4).Ref(out view.img),
                CloseButton().TopRight(-22, -26).Ref(out view.close)).Sized(540, 611),
            OpenButton().Ref(out view.open)).Holding(PlayMoneyFooter()).With(view);
    }

    protected override void OnCreate()
    {
        close.Clicked += CloseView;
        open.Clicked += OnOpen;
        LoadUtils.SetImage(Model.integralItem?.homeImage, img);
        SDKExtendsReport.Report("Integral_Wall_home_show", ("prdId", Model.integralItem?.prdId));
        title_text.Sprite = TitleFor(LanguagesTool.Ins.eCountryCode);
        // Comes after the sprite is set, because the size is taken from the picture and replaces
        // the slot's 520 by 140.
        title_text.SetNaturalSize();
    }

    /// <summary>The title's picture in the language of the reward texts; English for all but three.</summary>
    public Sprite? TitleFor(ECountryCode code) => code switch
    {
        ECountryCode.RU => title_ru,
        ECountryCode.BR => title_br,
        ECountryCode.ID => title_id,
        _ => title_en,
    };

    /// <summary>The wall opens even over a locked pop-up, which then stays.</summary>
    void OnOpen()
    {
        if (!isLockView)
            Destroy();
        // Still readable after the pop-up is destroyed, since the offer belongs to the model and
        // not to this view.
        var prdId = Model.integralItem?.prdId ?? "";
        SDKExtendsReport.Report("Integral_Wall_home_click", ("prdId", prdId));
        // Set before the wall is shown, so that the listing it brings finds the offer to scroll
        // to.
        KQIntegralWallModel.Instance.targetPrdid = prdId;
        KQIntegralWallModel.Instance.Show(listener: null);
    }

    static Node OpenButton() => MainButton(Key("IntegralWall_open")).Sized(440, 112).Shrinking();
}

/// <summary>The offer wall's rules.</summary>
public sealed class KQIntegralWallRuleView : RuleView
{
    public static Node Template() => Template(new KQIntegralWallRuleView(), Palette.Indigo, "IntegralWallRule0", "IntegralWallRule1");
}
