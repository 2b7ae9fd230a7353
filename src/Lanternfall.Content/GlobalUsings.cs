global using System.Text;
global using Lanternfall.Data;
global using Lanternfall.Engine;
