global using Lanternfall.Engine;
global using Lanternfall.Journeys;
