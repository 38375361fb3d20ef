/*
 * Places the demo's scene in a world, laid out in cells of one world unit and centred on the
 * origin. Build sets down the slab, the grass and the frame, then the playing pieces, each put at
 * a Cell position plus a lift above the grass, which lies at height 0. DemoPieces supplies the
 * solid shapes, while the grass builds its own mesh, texture and material. No state is kept here
 * once Build returns; the coins go on turning through the Spinner each one carries.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Demo;

/// <summary>The demo's board: a checked grass field in a wooden frame, with figures, targets, walls, crates, coins, keys and torches on it.</summary>
internal static class DemoBoard
{
    /// <summary>
    /// Counts of cells. Both are odd, so a cell centre falls on the origin: Cell(3, 4) is (0, 0, 0)
    /// and Cell(0, 0) is (-3, 0, -4).
    /// </summary>
    public const int Columns = 7;
    public const int Rows = 9;
    public static readonly Color GrassLight = Color.FromHex("#8FD673");
    public static readonly Color GrassDark = Color.FromHex("#74C25C");
    public static readonly Color Wood = Color.FromHex("#E0A565");
    public static readonly Color WoodDeep = Color.FromHex("#9C6038");
    public static readonly Color Stone = Color.FromHex("#B9B2C9");
    public static readonly Color Crate = Color.FromHex("#D98B3A");
    /// <summary>
    /// Also colours the level text and the chest ring in DemoHud, so a change here shows in both
    /// places.
    /// </summary>
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color[] Team = [Color.FromHex("#FF5A6E"), Color.FromHex("#3FA9FF"), Color.FromHex("#B36BFF")];

    /// <summary>The centre of a cell on the grass, at the grass's height (0).</summary>
    public static Vector3 Cell(float column, float row) => new(column - (Columns - 1) * 0.5f, 0f, row - (Rows - 1) * 0.5f);

    public static void Build(World world, DemoPieces pieces)
    {
        var w = Columns + 1f;
        var d = Rows + 1f;
        // Half a unit wider than the grass on each side, to carry the frame. Its top is at -0.45 +
        // 0.35 = -0.1, below the grass, so the two surfaces do not compete for the same depth.
        var slab = pieces.Box("Slab", new Vector3(0, -0.45f, 0), new Vector3(w, 0.7f, d), WoodDeep);
        slab.CastShadows = false;
        Grass(world);
        Frame(pieces, w, d);

        // Figures take columns 1, 3, 5 and targets 5, 3, 1, so the outer pairs cross and the
        // middle one faces straight up the board. A fourth team colour would land at columns 7 and
        // -1, outside the field.
        for (var i = 0; i < Team.Length; i++)
        {
            Figure(pieces, $"Figure{i}", Cell(1 + i * 2, 0.2f), Team[i]);
            Target(pieces, $"Target{i}", Cell(5 - i * 2, 7.6f), Team[i]);
        }
        // Columns 1 to 3 of the middle row. A piece centred at half its height, here 0.35 of 0.7,
        // stands on the grass.
        for (var c = 1; c < 4; c++) pieces.Box($"Wall{c}", Cell(c, 4) + new Vector3(0, 0.35f, 0), new Vector3(0.96f, 0.7f, 0.5f), Stone);
        pieces.Box("CrateA", Cell(5, 3) + new Vector3(0, 0.35f, 0), new Vector3(0.7f), Crate);
        pieces.Box("CrateB", Cell(0, 5) + new Vector3(0, 0.35f, 0), new Vector3(0.7f), Crate);
        // The rows alternate between 2.2 and 5.7 while the columns run from 0.5 to 5.7, giving a
        // zigzag.
        for (var i = 0; i < 5; i++) Coin(pieces, Cell(0.5f + i * 1.3f, 2.2f + (i % 2) * 3.5f), i * 37f);
        pieces.Drum("Post", Cell(6, 4) + new Vector3(0, 0.4f, 0), 0.4f, 0.8f, Stone);
        Key(pieces, Cell(4, 5.6f));
    }

    /// <summary>One plane carries the whole checked field through a painted texture.</summary>
    private static void Grass(World world)
    {
        const int cell = 32;
        var texture = new Texture("grass", Columns * cell, Rows * cell);
        var gap = Color.FromHex("#5FA94B");
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
            {
                int cx = x / cell, cy = y / cell, ix = x % cell, iy = y % cell;
                // The outermost pixel of each cell is gap colour, so neighbours share a line two
                // pixels wide: x = 31 ends one cell and x = 32 starts the next.
                var edge = ix < 1 || iy < 1 || ix >= cell - 1 || iy >= cell - 1;
                texture.SetPixel(x, y, edge ? gap : (cx + cy) % 2 == 0 ? GrassLight : GrassDark);
            }
        var grass = new SceneObject(world, "Grass");
        // One unit per cell, which keeps the painted squares under the positions Cell returns.
        grass.AddComponent<MeshFilter>().Mesh = MeshFactory.Plane(new Vector2(Columns, Rows));
        var renderer = grass.AddComponent<MeshRenderer>();
        renderer.CastShadows = false;
        renderer.SharedMaterial = new Material("Grass") { MainTexture = texture };
    }

    private static void Frame(DemoPieces pieces, float w, float d)
    {
        // Centre line of a rail 0.5 thick. With w = 8 it is 3.75, so the rail spans 3.5 to 4: from
        // the grass edge to the slab edge.
        var halfW = w * 0.5f - 0.25f;
        var halfD = d * 0.5f - 0.25f;
        pieces.Box("FrameLeft", new Vector3(-halfW, 0.05f, 0), new Vector3(0.5f, 0.4f, d), Wood).CastShadows = false;
        pieces.Box("FrameRight", new Vector3(halfW, 0.05f, 0), new Vector3(0.5f, 0.4f, d), Wood).CastShadows = false;
        // Shortened by both side rails' thickness, so the ends meet those rails without
        // overlapping them.
        pieces.Box("FrameNear", new Vector3(0, 0.05f, -halfD), new Vector3(w - 1f, 0.4f, 0.5f), Wood).CastShadows = false;
        pieces.Box("FrameFar", new Vector3(0, 0.05f, halfD), new Vector3(w - 1f, 0.4f, 0.5f), Wood).CastShadows = false;
        foreach (var x in new[] { -halfW, halfW })
            foreach (var z in new[] { -halfD, halfD })
            {
                pieces.Drum("Corner", new Vector3(x, 0.2f, z), 0.7f, 0.7f, Color.FromHex("#F2C98F")).CastShadows = false;
                pieces.Ball("CornerCap", new Vector3(x, 0.62f, z), 0.55f, Wood).CastShadows = false;
            }
    }

    /// <summary>A figure: body, head and eyes.</summary>
    private static void Figure(DemoPieces pieces, string name, Vector3 at, Color color)
    {
        pieces.Capsule(name, at + new Vector3(0, 0.4f, 0), 0.5f, 0.8f, color);
        pieces.Ball(name + "Head", at + new Vector3(0, 0.98f, 0), 0.46f, Color.FromHex("#FFE0BD"));
        // Set 0.18 above the head's centre, so this smaller ball shows only as a cap in the team
        // colour.
        pieces.Ball(name + "Hat", at + new Vector3(0, 1.16f, 0), 0.3f, color);
    }

    /// <summary>A round monster with horns: the target of the figure of its colour.</summary>
    private static void Target(DemoPieces pieces, string name, Vector3 at, Color color)
    {
        pieces.Ball(name, at + new Vector3(0, 0.42f, 0), 0.84f, color);
        // Negative z faces the low rows, where the figures stand.
        pieces.Ball(name + "Eye", at + new Vector3(0, 0.55f, -0.36f), 0.3f, Color.White);
        pieces.Cone(name + "HornL", at + new Vector3(-0.22f, 0.9f, 0), 0.18f, 0.3f, Color.FromHex("#FFF4D6"));
        pieces.Cone(name + "HornR", at + new Vector3(0.22f, 0.9f, 0), 0.18f, 0.3f, Color.FromHex("#FFF4D6"));
    }

    /// <summary>A coin standing on its rim, turned to <paramref name="yaw"/> so the row does not spin in step.</summary>
    private static void Coin(DemoPieces pieces, Vector3 at, float yaw)
    {
        var coin = pieces.Drum("Coin", at + new Vector3(0, 0.35f, 0), 0.46f, 0.1f, Gold);
        // The right-hand rotation applies first: the drum is tipped onto its rim, then turned
        // about the vertical. Swapped, the yaw would only roll the round drum about its own axis
        // and the coins would all face the same way.
        coin.Transform.Rotation = Rotations.ToQuaternion(new Vector3(0, yaw, 0)) * Rotations.ToQuaternion(new Vector3(90, 0, 0));
        coin.SceneObject.AddComponent<Spinner>();
    }

    private static void Key(DemoPieces pieces, Vector3 at)
    {
        // The shaft starts at x = -0.025 and the bow ends at 0, so the two overlap slightly and
        // read as one key.
        pieces.Box("KeyShaft", at + new Vector3(0.2f, 0.3f, 0), new Vector3(0.45f, 0.08f, 0.12f), Gold);
        pieces.Ball("KeyBow", at + new Vector3(-0.15f, 0.3f, 0), 0.3f, Gold);
    }

    /// <summary>Turns coins slowly about the vertical, as pickups do.</summary>
    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// Tipping the coin by 90 about x has stood its own z axis upright, hence z and not y.
        /// Scaling by the frame time gives 60 degrees a second, a full turn in six seconds, at
        /// whatever frame rate.
        /// </summary>
        protected override void Update() => Transform.Rotate(new Vector3(0, 0, 60f * World.Time.DeltaTime));
    }
}
