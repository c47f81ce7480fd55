namespace DorOdod.Server;

/// <summary>A language chosen after the login. The game keeps its header, so this holds over it until the next login.</summary>
internal sealed class ChosenLanguage : Feature
{
    public override string Tables => "CREATE TABLE IF NOT EXISTS chosen_languages (user_id INTEGER PRIMARY KEY, language TEXT NOT NULL);";

    public override void Map(Routes routes) => routes.Post(Service.Game + "/api/host/language", Choose);

    public static string? Of(Call call) =>
        call.Db.Rows(row => row.GetString(0), "SELECT language FROM chosen_languages WHERE user_id = $1", call.UserId).FirstOrDefault();

    public static void Forget(Call call) => call.Db.Execute("DELETE FROM chosen_languages WHERE user_id = $1", call.UserId);

    static object Choose(Call call)
    {
        var language = Texts.LanguageOf(call.Data.Text("language"));
        call.Db.Execute("INSERT OR REPLACE INTO chosen_languages VALUES ($1, $2)", call.UserId, language);
        return Reply.Done;
    }
}
