namespace Engine.Raylib;

/// <summary>Something the window draws each frame, in three passes: behind the world, the world, over the world.</summary>
public interface IDrawLayer
{
    void DrawBackground(ScreenPass pass) { }
    void DrawWorld(WorldPass pass) { }
    void DrawScreen(ScreenPass pass) { }
}
