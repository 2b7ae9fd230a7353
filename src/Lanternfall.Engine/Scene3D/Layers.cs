namespace Lanternfall.Engine.Scene3D;

/// <summary>The named values of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Floor = 1;
    public const int Player = 2;
    public const int Enemy = 3;
    public const int FocusCamera = 4;
    public const int Viewer = 5;

    /// <summary>The mask that selects every layer.</summary>
    public const int All = -1;

    private static readonly string[] sNames =
        [nameof(Default), nameof(Floor), nameof(Player), nameof(Enemy), nameof(FocusCamera), nameof(Viewer)];

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(sNames, name);

    public static int Mask(int layer) => 1 << layer;

    public static bool IsIn(this SceneObject member, int mask) => (mask & Mask(member.Layer)) != 0;
}
