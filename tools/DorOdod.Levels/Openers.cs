/*
 * Turns a sheet of text pictures into the fields that the Beginner pack chooses from instead of
 * searching. The sheet is split at its empty lines into shelves, each shelf is cut into pictures
 * from left to right, and each picture becomes one field per possible start. A picture's position
 * decides its level number, so inserting one moves all those after it.
 */
namespace DorOdod.Levels;

/// <summary>
/// The first thirty fields, drawn by hand. The first three teach (a turn, walls, keeping a dead end for last)
/// and have their start marked; on the others it goes wherever the difficulty comes closest to the curve.
/// </summary>
public static class Openers
{
    const char Wall = '#';
    const char Start = 'S';
    const int ColumnsPerPicture = 10;

    /// <summary>
    /// Each picture begins at a multiple of ten columns, and its rows must be equally long, with no
    /// gaps between them. The literal takes its line ends from this source file, so splitting it
    /// needs plain LF.
    /// </summary>
    const string Pictures = """
        S.        S..       .#.S      #..#      #...      ..##      #..#      #...      #..#      ....
        ..        #..       ....      ....      ....      ....      ....      ....      #..#      ....
        ..        ..#       ..#.      .##.      .#..      ....      ....      .#..      ....      .##.
                  ...       ....      ....      ....      ....      ....      ..#.      ....      .##.
                            #..#      ....      ....      ##..      #..#      ....      ....      ....
                                                                              ...#      ....      ....

        ....      ..#..     .....     ##...     ..#..     ....      ..#..     ....      ..#..     .....
        ....      .....     .....     #....     ..#..     ....      .....     ....      .....     .....
        #..#      .....     ##...     .....     .....     #..#      .....     ##..      .....     #...#
        ....      .....     ...##     .....     .....     #..#      .....     ....      #...#     #...#
        ....      #...#     .....     ....#     ..#..     ....      .....     ..##      .....     #...#
        #..#      #...#     .....     ...##     ..#..     ....      #...#     ....      .....     .....
                                                                              ....      ..#..     .....

        ..##..    .....     #....#    ......    ..##..    ......    .....     #....#    #....#    #....#
        ......    .....     ......    .#..#.    ......    ......    .....     ......    ......    ......
        ......    ###..     .#..#.    ......    ......    ##..##    ##...     .#..#.    ......    ..##..
        ......    .....     ......    ......    #....#    ......    .....     .#..#.    ..##..    ..##..
        ......    ..###     ..##..    .####.    ......    ......    .....     ......    ......    ......
        #....#    .....     ......    ......    ......    ..##..    ...##     ......    ..##..    ......
        #....#    .....     #....#    ......    ..##..    #....#    .....     ..##..    ..##..    #....#
                                                                    .....
        """;

    /// <summary>For each level, its field with every start that it may have.</summary>
    public static Field[][] All { get; } = [.. Pictures.Split("\n\n").SelectMany(CutApart).Select(Read)];

    /// <summary>
    /// Chunks with the same index in successive lines belong to one picture. Trimming removes the
    /// padding, and rows left empty below a shorter picture are dropped. Groups keep the order of
    /// first appearance, so the first line of a shelf sets the order of its levels.
    /// </summary>
    static IEnumerable<string[]> CutApart(string shelf) => shelf.Split('\n')
        .SelectMany(line => line.Chunk(ColumnsPerPicture).Index())
        .GroupBy(piece => piece.Index, piece => new string(piece.Item).Trim())
        .Select(rows => rows.Where(row => row != "").ToArray());

    /// <summary>
    /// A marked start gives a single field, and it counts as open because only '#' is a wall.
    /// Without a mark, each open cell gives a field: the fourth picture has 4 x 5 cells and 4
    /// walls, hence 16 fields. Starts that cannot be solved are left in, for the generator to
    /// filter out.
    /// </summary>
    static Field[] Read(string[] rows)
    {
        var blank = Field.WithoutWalls(rows[0].Length, rows.Length);
        char Mark(int cell) => rows[Cells.Y(cell)][Cells.X(cell)];
        var open = blank.AllCells().Where(cell => Mark(cell) != Wall).ToArray();
        var marked = Array.FindAll(open, cell => Mark(cell) == Start);
        return [.. (marked.Length > 0 ? marked : open).Select(start => blank with { Open = Cells.Of(open), Start = start })];
    }
}
