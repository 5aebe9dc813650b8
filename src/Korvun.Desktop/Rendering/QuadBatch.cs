/*
 * Gathers quads as pixel-space vertices in one array and draws them in runs. A frame calls Begin,
 * which sets the device state, then Add for each quad in painting order, then Flush, without which
 * the last run would not appear. The effect's texture marks the current run, and a change of it
 * makes Add flush early.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvun.Desktop.Rendering;

/// <summary>Sends quads to the GPU, one draw call for each run that shares a texture.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 4096;
    private static readonly short[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    /// <summary>
    /// Quad 1 gets 4, 5, 6, 4, 6, 7. The highest index, 4096 * 4 - 1 = 16383, still fits a short.
    /// </summary>
    private readonly short[] indices =
    [
        .. Enumerable
            .Range(0, Capacity)
            .SelectMany(quad => TwoTriangles.Select(corner => (short)((quad * 4) + corner))),
    ];
    private int quads;

    /// <summary>Since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    public void Begin(int width, int height)
    {
        DrawCalls = 0;
        device.Viewport = new Viewport(0, 0, width, height);
        device.Clear(Xna.Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Bottom is height and top is 0, so y grows downwards from the top left, as in the corners
        // passed to Add.
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, width, height, 0, -1, 1);
    }

    public void Add(in Quad quad, ReadOnlySpan<Vector2> corners, Raster raster)
    {
        // Waiting quads must be drawn before the texture changes, since Flush applies whichever
        // one the effect then holds.
        if (raster.Texture != effect.Texture || quads == Capacity)
        {
            Flush();
            effect.Texture = raster.Texture;
        }

        ReadOnlySpan<Vertex> source = [quad.A, quad.B, quad.C, quad.D];
        for (var i = 0; i < source.Length; i++)
        {
            vertices[(quads * 4) + i] = new VertexPositionColorTexture(
                new Xna.Vector3(corners[i].X, corners[i].Y, 0),
                Premultiply(source[i].Colour, quad.Paint.Additive),
                raster.Locate(source[i].Uv)
            );
        }

        quads++;
    }

    public void Flush()
    {
        if (quads == 0)
        {
            return;
        }

        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
        DrawCalls++;
        quads = 0;
    }

    public void Dispose() => effect.Dispose();

    // Light that covers nothing is added to what lies behind it, so one blend state serves both kinds of quad.
    private static Xna.Color Premultiply(Colour colour, bool additive)
    {
        // White at alpha 0.5 becomes 0.5 in all four channels; additive, its alpha is 0, which
        // keeps the background at full strength.
        var alpha = Math.Clamp(colour.A, 0, 1);
        return new Xna.Color(colour.R * alpha, colour.G * alpha, colour.B * alpha, additive ? 0 : alpha);
    }
}
