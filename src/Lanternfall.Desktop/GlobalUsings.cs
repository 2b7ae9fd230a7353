global using Lanternfall.Engine;
global using Lanternfall.Engine.Graphics;
global using Raylib_cs;
global using Color = Lanternfall.Engine.Graphics.Color;
