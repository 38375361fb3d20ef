// Inside namespace Engine.Raylib the bare name "Raylib" means this namespace, so the binding goes by aliases.
global using RL = Raylib_cs.Raylib;
global using RColor = Raylib_cs.Color;
global using RlGl = Raylib_cs.Rlgl;
