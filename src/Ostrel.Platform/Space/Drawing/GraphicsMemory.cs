/*
 * Uploads meshes and pictures when they are first drawn or bound, and finds the copies again
 * through tables that do not keep the originals alive. Collecting an original frees nothing in the
 * driver, so each copy is also listed with a weak reference and an action that deletes it, which
 * DropUnused runs once the original is gone. Meshes made for one frame share a single set of
 * buffers that is refilled at each draw. All of it needs the GL context to be current.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Ostrel.Platform.Rendering.Texture;

namespace Ostrel.Platform.Space;

/// <summary>The driver's copies of meshes and pictures. They are made on first use and dropped with their originals.</summary>
internal sealed unsafe class GraphicsMemory(GL gl) : IDisposable
{
    /// <summary>
    /// Added to the reduction level that the driver computes, so larger levels are used for longer:
    /// a computed level of 1.0 becomes 0.3 and still reads the full picture.
    /// </summary>
    private const float SharpeningBias = -0.7f;

    private readonly ConditionalWeakTable<Mesh, MeshCopy> meshes = [];
    private readonly ConditionalWeakTable<Texture, TextureCopy> textures = [];
    /// <summary>
    /// The actions must not capture the original, or it would stay reachable from here and never be
    /// dropped.
    /// </summary>
    private readonly List<(WeakReference Original, Action Delete)> copies = [];
    private MeshCopy? fleeting;

    public void Draw(Mesh mesh, bool isFleeting, Range part)
    {
        if (isFleeting)
        {
            // Registered with this object as its original, so DropUnused leaves the shared buffers
            // alone while the memory itself is in use.
            Upload(fleeting ??= CreateBuffers(original: this), mesh);
        }
        else if (meshes.TryGetValue(mesh, out var copy))
        {
            // The arrays are not uploaded again, so a change made to them after the first draw
            // does not show.
            gl.BindVertexArray(copy.Layout);
        }
        else
        {
            meshes.Add(mesh, copy = CreateBuffers(mesh));
            Upload(copy, mesh);
        }

        var (first, count) = part.GetOffsetAndLength(mesh.Triangles.Length / 3);
        // The last argument is a byte offset into the index buffer that the layout holds. For the
        // part 1..3 of a mesh of four triangles, it draws 6 indices from byte 12.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 3, DrawElementsType.UnsignedInt, (void*)(first * 3 * sizeof(int)));
    }

    public void Bind(Texture texture, bool tiled)
    {
        var isNew = !textures.TryGetValue(texture, out var copy);
        copy ??= CreateTexture(texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        // A new copy's version starts at zero, which may equal the picture's own, so being new has
        // to count separately.
        if (isNew || copy.Version != texture.Version)
        {
            Upload(texture, isNew);
        }

        copy.Version = texture.Version;
        // Wrapping is stored with the texture, and one picture may serve both tiled and untiled
        // materials, so it is set at each bind.
        var wrap = (int)(tiled ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Uploads the first of the pictures that has no copy yet, if any.</summary>
    public void UploadOneAhead(List<Drawing> drawings)
    {
        foreach (var drawing in drawings)
        {
            if (drawing.Material.Texture is { } texture && !textures.TryGetValue(texture, out _))
            {
                Bind(texture, drawing.Material.Tiled);
                return;
            }
        }
    }

    /// <summary>Deletes the driver's copies of these pictures; they are uploaded again if they are drawn again.</summary>
    public void Forget(IEnumerable<Texture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (textures.TryGetValue(picture, out var copy))
            {
                textures.Remove(picture);
                // If the entry stayed, its action would later delete a handle that the driver may
                // by then have given to another texture.
                copies.RemoveAll(held => held.Original.Target == picture);
                gl.DeleteTexture(copy.Handle);
            }
        }
    }

    public void DropUnused()
    {
        // Runs backwards, so that removing an entry does not shift those still to be visited.
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (!copies[i].Original.IsAlive)
            {
                copies[i].Delete();
                copies.RemoveAt(i);
            }
        }
    }

    public void Dispose() => copies.ForEach(copy => copy.Delete());

    private TextureCopy CreateTexture(Texture original)
    {
        var copy = new TextureCopy(gl.GenTexture());
        textures.Add(original, copy);
        copies.Add((new WeakReference(original), () => gl.DeleteTexture(copy.Handle)));
        return copy;
    }

    private void Delete(MeshCopy copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffers([copy.Vertices, copy.Triangles]);
    }

    private MeshCopy CreateBuffers(object original)
    {
        var copy = new MeshCopy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        copies.Add((new WeakReference(original), () => Delete(copy)));
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Triangles);
        // Floats per vertex attribute, giving byte offsets 0, 12, 24 and 32. They must follow the
        // field order of Vertex and the attribute locations 0 to 3 in the shaders.
        ReadOnlySpan<int> sizes = [3, 3, 2, 4];
        for (int field = 0, offset = 0; field < sizes.Length; offset += sizes[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer(
                (uint)field, sizes[field], VertexAttribPointerType.Float, false, (uint)Unsafe.SizeOf<Vertex>(), (void*)offset);
        }

        return copy;
    }

    private void Upload(MeshCopy copy, Mesh mesh)
    {
        // The layout remembers its index buffer but not the array buffer, so the latter is bound
        // by hand. Without the layout bound first, the indices would land in another mesh's
        // buffer.
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.DynamicDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.DynamicDraw);
    }

    /// <summary>
    /// A picture that has changed will change again, as a video does, so only the first upload gets reductions.
    /// </summary>
    private void Upload(Texture texture, bool isNew)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        // These settings belong to the whole context and may be left over from other code. With an
        // unpack buffer bound, the pixel pointer would be read as an offset into it.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        if (isNew)
        {
            texture.Reduce((level, across, down, pixels) => gl.TexImage2D(Target, level, InternalFormat.Rgba8,
                (uint)across, (uint)down, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels));
            gl.TexParameter(Target, TextureParameterName.TextureLodBias, SharpeningBias);
        }
        else
        {
            // Overwrites the full-size level in place, so the picture must keep the size of its
            // first upload.
            gl.TexSubImage2D<byte>(Target, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Bytes);
        }

        // After a change the reductions still show the old pixels, so the filter turns to one that
        // reads the full-size level alone.
        var filter = isNew ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
    }

    private sealed record MeshCopy(uint Layout, uint Vertices, uint Triangles);

    private sealed record TextureCopy(uint Handle)
    {
        public int Version { get; set; }
    }
}
