global using System.Text;
global using Lanternfall.Engine;
