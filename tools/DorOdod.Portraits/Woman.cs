namespace DorOdod.Portraits;

/// <summary>One sitter. Colours are "#RRGGBB"; every other text but her name is the id of a piece under Pieces/.</summary>
internal sealed record Woman(string Name, Face Face, Hair Hair, Pose Pose, Outfit Everyday, Outfit Festival);

internal sealed record Face(string Shape, string Skin, string Eyes, string Iris, string Mouth, string? Detail = null);

internal sealed record Hair(string Style, string Fringe, string Colour);

/// <summary>Her arms as the viewer sees them, what she holds, and her head's tilt in degrees. Both pictures share it.</summary>
internal sealed record Pose(string LeftArm, string RightArm, string Prop, int Tilt, bool Mirrored = false);

/// <summary>A garment in three colours, the pattern on its skirt, and what she wears on her head.</summary>
internal sealed record Outfit(string Garment, string Main, string Second, string Trim, string? Pattern = null, string? Headwear = null);
