/*
 * Draws one frame from state the rest of the class prepares: Open must have made the scene and
 * passes, and UpdateScreen sets View. Lighting is shared with the scene and the world pass before
 * anything is rendered. DrawGame then paints either straight into the window or, when View leaves
 * part of it uncovered, into an OffscreenFrame that is blitted between the bars.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

public sealed partial class WindowHost
{
    /// <summary>Colour of the bars beside a letterboxed game.</summary>
    public static readonly Color BarColor = new(0.06f, 0.07f, 0.1f);

    private OffscreenFrame? _frame;

    private void Draw()
    {
        var scene = _scene!;
        var lighting = Lighting.For(_world.Rendering);
        scene.SetLighting(lighting);
        _worldPass!.Lighting = lighting;
        RL.BeginDrawing();
        // Targets and shadow map come before the off-screen frame begins: raylib's texture modes
        // do not nest, and ending an inner one would send the rest of the game to the window.
        scene.DrawTargets(_world);
        scene.DrawShadowMap(_world, lighting);
        var boxed = !View.IsFullWindow(RL.GetScreenWidth(), RL.GetScreenHeight());
        if (boxed) (_frame ??= new OffscreenFrame()).Begin(View.Width, View.Height);
        DrawGame(scene);
        if (boxed)
        {
            _frame!.End();
            RL.ClearBackground(Space.ToRaylib(BarColor));
            _frame.Blit(View);
        }
        // Taken after the blit, so bars are included, and before EndDrawing swaps the buffers.
        // Clearing the path makes one request give one attempt, even if saving fails.
        if (_screenshotPath != null)
        {
            LastScreenshotSaved = Screenshot.Save(_screenshotPath);
            _screenshotPath = null;
        }
        RL.EndDrawing();
    }

    private void DrawGame(SceneRenderer scene)
    {
        var cameras = scene.ScreenCameras(_world);
        var main = Camera.Main;
        RL.ClearBackground(Space.ToRaylib(cameras.Count > 0 ? cameras[0].BackgroundColor : main?.BackgroundColor ?? Color.Black));
        foreach (var layer in _layers) layer.DrawBackground(_screenPass!);
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            _worldPass!.Begin(camera);
            scene.Draw(_world, camera);
            // With several screen cameras the layers' world drawing still happens once; if the
            // main camera is not among them, it is skipped.
            if (camera == main)
                foreach (var layer in _layers) layer.DrawWorld(_worldPass);
            _worldPass.End();
        }
        _ui!.Draw(_world, View.Height);
        foreach (var layer in _layers) layer.DrawScreen(_screenPass!);
        if (ShowFrameTime) FrameTimeOverlay.Draw(_screenPass!, _meter);
    }

    /// <summary>The game's picture when it does not fill the window: drawn off screen, then copied into its box.</summary>
    private sealed class OffscreenFrame : IDisposable
    {
        private RenderTexture2D _target;
        private bool _made;

        public void Begin(int width, int height)
        {
            // The texture is reused while the size holds; a view going from 540×960 to 576×960
            // unloads it and loads another.
            if (!_made || _target.Texture.Width != width || _target.Texture.Height != height)
            {
                if (_made) RL.UnloadRenderTexture(_target);
                _target = RL.LoadRenderTexture(width, height);
                RL.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
                _made = true;
            }
            RL.BeginTextureMode(_target);
        }

        public void End() => RL.EndTextureMode();

        public void Blit(Letterbox view)
        {
            var texture = _target.Texture;
            // copied as it is: translucent draws lowered the texture's alpha, which must not show the bars through
            RlGl.DrawRenderBatchActive();
            RlGl.DisableColorBlend();
            // render textures are stored upside down
            RL.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
                new Rectangle(view.X, view.Y, view.Width, view.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
            // Raylib only queues the quad, so it must be flushed while blending is still off.
            RlGl.DrawRenderBatchActive();
            RlGl.EnableColorBlend();
        }

        public void Dispose()
        {
            if (_made) RL.UnloadRenderTexture(_target);
            _made = false;
        }
    }
}
