/*
 * Builds levels and their items in memory; Car, Target and Wall all go through Item, which puts
 * them at height 0. The target passed to Car has to equal the id passed to Target.
 */
using System.Numerics;

namespace Velmoor.Tests.LevelGen;

/// <summary>Small hand-made levels on the shipped boards.</summary>
internal static class Fixtures
{
    public static DataLevel Level(int board, params ItemProperty[] items) => new() { platIndex = board, items = items.ToList() };

    /// <summary>
    /// The id is always "car", so levels with several cars call Item with their own ids.
    /// </summary>
    public static ItemProperty Car(float x, float z, int colour, string target) =>
        Item(HitabledObjectType.car, "1", x, z, "car", colour, target);

    public static ItemProperty Target(float x, float z, int colour, string id, bool tnt = false) =>
        Item(HitabledObjectType.carPark, tnt ? "2" : "1", x, z, id, colour);

    public static ItemProperty Wall(string variant, float x, float z) => Item(HitabledObjectType.wall, variant, x, z, $"wall{x}{z}");

    public static ItemProperty Item(HitabledObjectType type, string variant, float x, float z, string id, int colour = -1, string bound = "") =>
        new() { type = type, hitabledObjectID = variant, position = new Vector3(x, 0f, z), id = id, colorIndex = colour, boundID = bound };
}
