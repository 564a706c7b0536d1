/*
 * Puts a coloured, tagged sphere on the stage and gives it a video plane at once or a photo plane
 * once its pictures are in. SetSphere starts one Fetch routine for each address, and the routines
 * of one sphere share an array that they fill from the front. The routine that fills the last
 * place adds the plane, so it appears only if every picture arrives and decodes.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>Makes a sphere from parameters, with its pictures fetched from the web.</summary>
[Archivable]
public sealed class SphereBuilder : Component
{
    private const float PlaneShare = 1f / 6;

    public MeshMaterial Mat { get; set; } = new();

    public SceneObject videoPlanePref { get; set; } = null!;

    public SceneObject photoPlanePref { get; set; } = null!;

    public SceneObject? currentSphere { get; private set; }

    /// <summary>In the order in which they arrived.</summary>
    public Texture?[] currentTextures { get; private set; } = [];

    public int CurrentTexNum { get; private set; }

    public string _name { get; private set; } = "";

    public string _comment { get; private set; } = "";

    public SceneObject? SetSphere(
        float scale, System.Drawing.Color col, string type, string[] url, string name, string comment, string tag)
    {
        // An unknown type returns before anything changes, so currentSphere still holds the
        // previous sphere.
        if (type is not (InfoSphere.VideoType or InfoSphere.ImageType))
            return null;

        // The colour goes on a clone, which leaves Mat as the template for the next sphere.
        var material = Mat.Clone();
        // Channels go from 0–255 to 0–1, so 51 becomes 0.2.
        material.Color = new Color(col.R / 255f, col.G / 255f, col.B / 255f, col.A / 255f);
        var sphere = Solid.Of(name, Shapes.Sphere, material).Scaled(scale).Tagged(tag);
        currentSphere = Stage.Add(sphere.With(new SphereCollider()).With(new SphereController()));
        (_name, _comment) = (name, comment);
        if (type == InfoSphere.VideoType)
            ContentPlane.Add(videoPlanePref, sphere, PlaneShare);
        else
            FetchPictures(url, sphere);
        return sphere;
    }

    /// <summary>
    /// Each call makes a new array, so routines of an earlier sphere keep filling their own.
    /// Without addresses no routine starts and no plane is added.
    /// </summary>
    private void FetchPictures(string[] addresses, SceneObject sphere)
    {
        Log.Info($"url length: {addresses.Length}");
        (currentTextures, CurrentTexNum) = (new Texture?[addresses.Length], 0);
        foreach (var address in addresses)
        {
            Log.Info(address);
            StartRoutine(Fetch(address, currentTextures, sphere));
        }
    }

    /// <summary>A late picture goes to the sphere that asked for it, even when another has been begun since.</summary>
    private IEnumerator Fetch(string address, Texture?[] pictures, SceneObject sphere)
    {
        Log.Info("Image download was started " + address);
        var fetch = Http.Get(address);
        yield return fetch;

        var reply = fetch.Result;
        if (!reply.IsSuccess || Texture.Decode(reply.Bytes) is not { } picture)
        {
            Log.Error($"Image download error! {(reply.IsSuccess ? "Not a picture" : reply.Error)}: {reply.Text}");
            yield break;
        }
        // Takes the first free place. There is one routine to a place and each fills at most one,
        // so a free one is always found.
        pictures[Array.IndexOf(pictures, null)] = picture;
        // Counts the current sphere's array, not this routine's, so a late picture for an earlier
        // sphere does not distort the number.
        CurrentTexNum = currentTextures.Count(stored => stored is not null);
        // Places fill from the front, so a filled last one means that all are in. The sphere may
        // have been destroyed during the download.
        if (pictures[^1] is not null && sphere.Exists())
            ContentPlane.Add(photoPlanePref, sphere, PlaneShare);
    }
}
