global using System.Text.Json.Nodes;
global using Lanternfall.Data;
global using Lanternfall.Tests;
global using static Lanternfall.Server.Rules;
