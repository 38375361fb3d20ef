/*
 * Gates Run, path drawing, Undo and CheckPark by a vehicle's stage.
 */
namespace Velmoor;

public enum VehicleRunState
{
    pullOver = 0,
    ready = 1,
    running = 2,
}
