using System.Text;

namespace DorOdod;

// The level editor: an open grid on which the stroke is recorded as a new level's solution.
public sealed partial class DorOdodGameplayControl
{
    /// <summary>The numbers of the recorded cells, in drawing order.</summary>
    public readonly List<int> levelEditListBlockID = [];

    /// <summary>The size of a new grid.</summary>
    public int boardW = 5, boardH = 6;

    bool _isLevelEditor_InitialValue;

    /// <summary>Can be switched only while the board is hidden.</summary>
    public bool isLevelEditor
    {
        get;
        set
        {
            if (IsRunning && value != _isLevelEditor_InitialValue)
                Debug2.LogWarning("Can not switch on this page.");
            else
                field = value;
        }
    }

    /// <summary>Builds an open grid of the given size or, unless told to keep to that, of the current level's size.</summary>
    public void CreateLevelEditorBoard(int width, int height, bool resetToEditorWH)
    {
        if (!resetToEditorWH && ReadCurrentLevel() is { } level)
            (width, height) = (level.Width, level.Height);
        hintList.Clear();
        Reset();
        BuildGrid(width, height, asWalls: false);
        levelEditListBlockID.Clear();
        GameManager.gameState = GameState.PLAYING;
    }

    /// <summary>Writes the recorded level into the data folder.</summary>
    public void SaveLevel()
    {
        if (!isLevelEditor || levelEditListBlockID.Count == 0)
            return;
        var file = Path.Join(DataFolder.Path, GameManager.GetCurrentLevelFileName());
        var level = new LevelLayout(_curBoardW, _curBoardH, levelEditListBlockID);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.Write(file, Encoding.UTF8.GetBytes(level.ToString()));
            Debug2.Log("level saved", file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug2.LogWarning("level not saved", file, exception.Message);
        }
    }

    /// <summary>Does nothing: a level is always built from its file.</summary>
    public void BuildLevel(string text) { }
}
