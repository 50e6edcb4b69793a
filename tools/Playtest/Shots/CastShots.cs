/*
 * Builds a small studio far above the level and photographs every sign in it. One camera renders
 * into a texture that a canvas shows above all else, so the usual screen pictures show the studio
 * instead of the game. For each sign, LineUp places models on marks made by AddMark under one
 * troupe object, which is destroyed after its picture so that the next sign finds an empty stage.
 */
using Content.Art;
using Content.Models;
using Content.Screens.Kit;
using Engine.Cameras;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>A picture for each sign: its three stages from the front and from behind, then its mascot and its token.</summary>
internal static class CastShots
{
    private const float ColumnStep = 6.2f;
    private const float RowStep = 5.8f;
    private const int AboveEverything = 1000;

    /// <summary>Out of sight of the level.</summary>
    private static readonly Vector3 StudioPlace = new(0, 4000, 0);

    public static void Take(Photographer shots)
    {
        shots.Game.ReachHome();
        var film = new RenderTexture("Studio", (int)Canvas.Width, (int)Canvas.Height);
        Pieces.NewSystemCanvas("Studio", AboveEverything).AddImage(new Sprite(film)).Stretched();

        var studio = new SceneObject("Studio");
        studio.Transform.Position = StudioPlace;
        var camera = studio.AddChild("Camera", new(0, 20, -80)).Add(new Camera { TargetTexture = film, FieldOfView = 16 });
        // It aims 1.8 × 5.8 = 10.44 units above StudioPlace, between the lower and upper rows.
        camera.Transform.LookAt(StudioPlace + new Vector3(0, 1.8f * RowStep, 0));

        foreach (var sign in SignArt.Signs)
        {
            camera.Background = Theme.Of(sign).Track;
            var troupe = LineUp(sign, studio.AddChild("Troupe"));
            shots.Take(sign.ToString(), after: 0.1f);
            troupe.Destroy();
        }
    }

    private static SceneObject LineUp(ZodiacType sign, SceneObject troupe)
    {
        // Later stages stand lower, since the row is 3 minus the stage. Each appears once per
        // column, turned half round in one of them.
        for (var stage = RunnerModels.NeutralStage; stage <= RunnerModels.SuperStage; stage++)
        {
            RunnerModels.Show(AddMark(troupe, side: -1, row: 3 - stage, turn: 180), sign, stage);
            RunnerModels.Show(AddMark(troupe, side: 1, row: 3 - stage, turn: 0), sign, stage);
        }

        var mascot = MascotModels.Create(sign, AddMark(troupe, side: -1, row: 0.25f, turn: 180));
        mascot.Transform.LocalScale *= MascotModels.PickupScale;

        // The long lens stands where the game would show the coarse mesh.
        var token = TokenModels.Create(sign, AddMark(troupe, side: 1, row: 0.45f, turn: 180));
        token.GetComponentInChildren<MeshRenderer>()?.FarMesh = null;
        return troupe;
    }

    /// <summary>
    /// Side -1 gives x = -3.1 and side 1 gives 3.1; row 0.25 gives a height of 0.1 × 5.8 = 0.58.
    /// </summary>
    private static SceneObject AddMark(SceneObject troupe, int side, float row, float turn) => troupe
        .AddChild("Mark", new(side * ColumnStep / 2, (row - 0.15f) * RowStep, 0))
        .With(mark => mark.Transform.LocalEulerAngles = new(0, turn, 0));
}
