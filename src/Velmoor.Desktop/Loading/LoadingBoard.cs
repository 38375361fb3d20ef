using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Loading;

/// <summary>The empty board of the loading look, as primitives: checked grass tiles in a wooden frame with corner posts.</summary>
internal static class LoadingBoard
{
    public const int Columns = 7;
    public const int Rows = 9;
    public const float Rim = 0.5f;

    public static readonly Color GrassLight = Color.FromHex("#8FD673");
    public static readonly Color GrassDark = Color.FromHex("#78C45F");
    public static readonly Color GrassGap = Color.FromHex("#4E9446");
    public static readonly Color Wood = Color.FromHex("#E0A565");
    public static readonly Color WoodDeep = Color.FromHex("#9C6038");
    public static readonly Color Post = Color.FromHex("#F2C98F");

    /// <summary>Width and depth of the whole board with its frame, in world units.</summary>
    public static Vector2 Footprint => new(Columns + Rim * 2, Rows + Rim * 2);

    private static readonly PrimitiveDraw[] All = Build();

    public static ReadOnlySpan<PrimitiveDraw> Pieces => All;

    private static PrimitiveDraw[] Build()
    {
        var pieces = new List<PrimitiveDraw>();
        var w = Footprint.X;
        var d = Footprint.Y;
        // The base slab, and dark grass showing between the tiles.
        pieces.Add(new PrimitiveDraw(Primitive.Cube, new Vector3(0, -0.55f, 0), new Vector3(w, 0.7f, d), WoodDeep));
        pieces.Add(new PrimitiveDraw(Primitive.Cube, new Vector3(0, -0.22f, 0), new Vector3(Columns, 0.04f, Rows), GrassGap));
        for (var row = 0; row < Rows; row++)
            for (var col = 0; col < Columns; col++)
            {
                var center = new Vector3(col - (Columns - 1) * 0.5f, -0.1f, row - (Rows - 1) * 0.5f);
                pieces.Add(new PrimitiveDraw(Primitive.Cube, center, new Vector3(0.96f, 0.2f, 0.96f), (row + col) % 2 == 0 ? GrassLight : GrassDark));
            }
        // Frame: two long sides and two short ones, standing a little above the grass.
        var halfW = w * 0.5f - Rim * 0.5f;
        var halfD = d * 0.5f - Rim * 0.5f;
        pieces.Add(new PrimitiveDraw(Primitive.Cube, new Vector3(-halfW, 0, 0), new Vector3(Rim, 0.45f, d), Wood));
        pieces.Add(new PrimitiveDraw(Primitive.Cube, new Vector3(halfW, 0, 0), new Vector3(Rim, 0.45f, d), Wood));
        pieces.Add(new PrimitiveDraw(Primitive.Cube, new Vector3(0, 0, -halfD), new Vector3(w - Rim * 2, 0.45f, Rim), Wood));
        pieces.Add(new PrimitiveDraw(Primitive.Cube, new Vector3(0, 0, halfD), new Vector3(w - Rim * 2, 0.45f, Rim), Wood));
        foreach (var x in new[] { -halfW, halfW })
            foreach (var z in new[] { -halfD, halfD })
            {
                pieces.Add(new PrimitiveDraw(Primitive.Cylinder, new Vector3(x, 0.15f, z), new Vector3(0.72f, 0.75f, 0.72f), Post));
                pieces.Add(new PrimitiveDraw(Primitive.Sphere, new Vector3(x, 0.6f, z), new Vector3(0.6f, 0.6f, 0.6f), Wood));
            }
        return pieces.ToArray();
    }
}
