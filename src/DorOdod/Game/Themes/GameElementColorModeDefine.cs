using static DorOdod.GameElementColorType;

namespace DorOdod;

/// <summary>One element's colour in a mode.</summary>
public sealed record GameElementColorModule(GameElementColorType type, Color color);

/// <summary>A named set of element colours; an element that it leaves out is white.</summary>
public sealed record GameElementColorModeDefine(string colorModeName, List<GameElementColorModule> listColorModule)
{
    public static List<GameElementColorModeDefine> Shipped() =>
    [
        Mode("Noon", background: 0x000000, caption: 0xFFFFFF, packs: [0x3FA64B, 0x37B6F0, 0xFFC531, 0xE5483C]),
        Mode("Dusk", background: 0x2B1A3A, caption: 0xFFE9A8, packs: [0x2F8550, 0x4A7FD0, 0xF09A2E, 0xC23B55]),
    ];

    static GameElementColorModeDefine Mode(string name, uint background, uint caption, uint[] packs) => new(name,
    [
        new(BACKGROUND, Color.Hex(background)),
        new(GP_GAME_PACK_LEVEL, Color.Hex(caption)),
        .. packs.Select((color, index) => new GameElementColorModule(BEGINNER_COLOR + index, Color.Hex(color))),
    ]);
}
