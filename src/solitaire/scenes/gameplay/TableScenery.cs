/// <summary>The camera of a gameplay scene, and the table that fills the window behind the cards.</summary>
internal static class TableScenery
{
    /// <summary>
    /// Puts the camera and all that depends on it on one rig, and returns the GameplayCamera that
    /// the columns refer to.
    /// </summary>
    public static GameplayCamera Build(SceneObject root, LandscapeReach reach)
    {
        var rig = root.AddChild("Camera");
        var camera = rig.Add(new Camera());
        // Must get the same reach as the columns and BoardReach, or the view would be framed for
        // other limits.
        rig.Add(new BoardFraming
        {
            fitter = rig.Add(new CameraAspectRatioFitter()),
            appSettings = SharedRecords.ApplicationSettings,
            reach = reach,
            leastView = new Vector2(12.36f, 18.2f),
            topMargin = 272,
        });

        // The table hangs on the rig and so moves with the camera; its depth is counted from
        // there.
        var table = rig.AddAnchor("Table", new Vector3(0, 0, BoardGrid.TableDepth));
        var cloth = table.AddChild("Cloth");
        table.Add(new TableCover { picture = cloth.Add(new SpriteView()) });
        cloth.Add(new BackgorundLayoutDependent
        {
            fullScreenSprite = cloth.Add(new FullscreenSprite()),
            backgroundCamera = camera,
        });

        return rig.Add(new GameplayCamera { Cam = camera });
    }
}
