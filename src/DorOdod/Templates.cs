namespace DorOdod;

/// <summary>The resource path of each template on the game side.</summary>
static class Templates
{
    public static void Register()
    {
    }
}
