namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// The sixteen boards, easiest first: a 3 × 3 yard with a short road and grass around it, then
/// larger boards with longer roads, and more road pieces off the route to puzzle over. The road
/// bends by way of steps of corners, which the truck drives as a diagonal.
/// </summary>
public static class RoadBoards
{
    /// <summary>Board N is entry N − 1.</summary>
    public static IReadOnlyList<RoadBoard> All { get; } =
    [
        new(3, 3, 0, 0, 'E', "NENEN", "10131", ".f.t"),
        new(3, 3, 0, 2, 'E', "SESES", "01310", "t.f."),
        new(4, 4, 0, 0, 'E', "ENENENN", "0131010", ".tf.f.t.f"),
        new(4, 4, 0, 3, 'E', "ESESESS", "1310101", "f.t.f.t.f"),
        new(4, 5, 0, 0, 'E', "NENENENE", "10103010", "f.t.s.f.t.f"),
        new(6, 5, 0, 1, 'E', "EENENENEN", "010103010", "t.s.f.c.t.s.f"),
        new(6, 5, 0, 3, 'E', "EESESESES", "101030101", "s.c.f.t.s.c.f"),
        new(4, 7, 0, 0, 'N', "NNENENENE", "000301013", "sc.tcs.fsc.tcs"),
        new(9, 6, 0, 1, 'E', "EEENENENENEEE", "0103010131000", "csf.tsc.fcs.tsc.fcs.t"),
        new(9, 6, 0, 4, 'E', "EEESESESESEEE", "1000101310101", "cs.tcsc.fscs.tcsc.fs"),
        new(7, 6, 0, 0, 'E', "EENENENENNN", "00101310100", "cscs.tscsc.fcscs.tscsc"),
        new(5, 8, 0, 0, 'N', "NNNENENENEE", "01001310101", "scsc.tscsc.fscsc.tscsc"),
        new(8, 7, 0, 0, 'E', "EEENENENENNNN", "1001310103001", "cscs.tcscs.fcscs.tcscs.fcs"),
        new(8, 7, 0, 6, 'E', "EEESESESESSSS", "0013101030010", "scsc.cscs.tscsc.cscs.fscs"),
        new(6, 8, 0, 7, 'E', "EEESESESSSWSWSWWWW", "010101030001013010", "cscsc.scscs.tcscs.scsc.fcscs.s"),
        new(7, 9, 0, 0, 'E', "EEEENENENNNNWNWNWWWWW", "100101030100101310100", "scscs.cscsc.tscsc.cscsc.fscsc.cscsc.t"),
    ];
}
