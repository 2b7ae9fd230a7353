global using Lanternfall.Engine.Graphics;
