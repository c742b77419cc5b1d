namespace Fivefold.Client.Battle.Presentation.Obstructions;

/// <summary>Which objects fade out of the camera's way, how far and how quickly.</summary>
public sealed record ObstructionData(int layer, float minAlpha, float fadeSmooth)
{
    public static ObstructionData Default { get; } = new(Layers.Mask(Layers.Default), minAlpha: 0.1f, fadeSmooth: 1);
}
