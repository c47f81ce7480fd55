namespace DorOdod;

/// <summary>The resource path of each template on the game side.</summary>
static class Templates
{
    public static void Register()
    {
        CoinTemplates.Register();
        Resources.Register(Toast.TemplatePath, ServiceTemplates.Toast);
        Resources.Register(GameUtil.ModalPath, ServiceTemplates.SimpleModal);
        Resources.Register(PanelManager.ModalPath, ServiceTemplates.PanelModal);
    }
}
