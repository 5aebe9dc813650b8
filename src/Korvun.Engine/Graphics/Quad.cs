namespace Korvun.Engine;

/// <summary>The triangles ABC and ACD on the canvas, in either winding, already clipped.</summary>
public readonly record struct Quad(Paint Paint, Vertex A, Vertex B, Vertex C, Vertex D);
