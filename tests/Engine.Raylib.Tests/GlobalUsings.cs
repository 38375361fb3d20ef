// Inside namespace Engine.Raylib.* the bare name "Raylib" means the namespace, so raylib goes by aliases.
global using RL = Raylib_cs.Raylib;
global using RColor = Raylib_cs.Color;
global using Space = Engine.Raylib.Rendering.Space;
