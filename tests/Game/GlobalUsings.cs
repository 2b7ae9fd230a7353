global using Lanternfall.Data;
global using Lanternfall.Engine;
global using Lanternfall.Game.App;
global using Lanternfall.Game.Battle;
global using Lanternfall.Game.Data;
global using Lanternfall.Game.Net;
global using Lanternfall.Game.UI;
global using Lanternfall.Tests;
