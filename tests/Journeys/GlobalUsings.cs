global using Lanternfall.Engine;
global using Lanternfall.Engine.Graphics;
global using Lanternfall.Engine.UI;
