global using Lanternfall.Desktop.Rendering;
global using Lanternfall.Engine;
global using Lanternfall.Engine.Graphics;
global using Lanternfall.Engine.Scene3D;
global using Raylib_cs;
global using Color = Lanternfall.Engine.Graphics.Color;
global using Mesh = Lanternfall.Engine.Scene3D.Mesh;
