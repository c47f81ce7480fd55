namespace DorOdod;

/// <summary>A component that shows something in the current language, and again whenever the language changes.</summary>
public abstract class localizeBase : Component
{
    public abstract void _doLocalize();

    public abstract void doLocalize();

    protected override void OnCreate()
    {
        doLocalize();
        i18n.regUpdate(this);
    }
}
