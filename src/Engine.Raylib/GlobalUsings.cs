// Inside namespace Engine.Raylib the bare name "Raylib" means this namespace, so the binding goes by aliases.
global using RL = Raylib_cs.Raylib;
global using RColor = Raylib_cs.Color;
global using RlGl = Raylib_cs.Rlgl;
// The engine's own types win where Raylib_cs has one of the same name.
global using Color = Engine.Mathematics.Color;
global using Mesh = Engine.Rendering.Meshes.Mesh;
global using Image = Engine.UI.Image;
global using Space = Engine.Raylib.Rendering.Space;
