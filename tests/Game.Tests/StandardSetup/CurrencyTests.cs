/*
 * Follows an amount of currency from the wallet to the counter on screen. The wallet stores it at
 * once, while flying pieces carry shares of it to the counter, whose text catches up later and
 * then triggers the completion callback. Most tests build a stage and show the counter before
 * adding anything, then run the host until flights and counts have ended.
 */
using Engine.Input;
using TamselGames.CurrencySystem;
using TamselGames.MenuSystem;
using TamselGames.TamselFlow;

namespace Game.Tests.StandardSetup;

public sealed class CurrencyTests
{
    /// <summary>
    /// With zero pieces requested the number follows from the amount: 230 flies as 23 shares of 10,
    /// and 1000 as 50 shares of 20. When a requested number does not divide evenly, the rest is
    /// spread one by one: 103 over 10 pieces gives 3 x 11 + 7 x 10.
    /// </summary>
    [Theory]
    [InlineData(230, 0, "23 x 10")]
    [InlineData(7, 0, "1 x 7")]
    [InlineData(1000, 0, "50 x 20")]
    [InlineData(103, 10, "3 x 11, 7 x 10")]
    public void An_amount_is_stored_at_once_and_reaches_the_counter_in_shares(double amount, uint pieces, string expected)
    {
        using var stage = new Stage().Start();
        var counter = ShowCounter(stage);
        List<double> shares = [];
        List<string> completions = [];
        counter.RequireComponent<TamselFlowHandler>().OnTamselReach += shares.Add;

        stage.Wallet.AddCurrency(amount, new Vector2(0, 325), () => completions.Add(counter.currencyText.Text), pieces);
        Assert.Equal((amount, "0"), (stage.Wallet.Currency, counter.currencyText.Text));
        stage.Host.Run(3);

        Assert.Equal(
            expected,
            string.Join(", ", shares.OrderDescending().CountBy(share => share).Select(kind => $"{kind.Value} x {kind.Key}")));
        // The callback records the counter's text as it runs, so this checks both that it ran once
        // and that the full amount was showing by then.
        Assert.Equal([$"{amount}"], completions);
        // No active piece may be left; inactive ones may stay, and must lie where their flight
        // ended.
        Assert.Empty(Scenes.FindAll<TamselFlowPiece>());
        Assert.All(Scenes.FindAll<TamselFlowPiece>(includeInactive: true), piece =>
            Assert.InRange(Vector2.Distance(piece.Transform.LocalPosition.AsVector2(), new Vector2(400, 800)), 0, 3.01f));
    }

    [Theory]
    [InlineData(false, true, 50)]
    [InlineData(true, false, 50)]
    [InlineData(true, true, 0)]
    public void A_flow_completes_once_without_a_counter_a_template_or_pieces(bool hasCounter, bool hasTemplate, uint mostPieces)
    {
        // Each case takes away one thing a flight needs, and the amount and callback must still
        // come through exactly once.
        using var stage = new Stage().Start();
        (stage.Gems.tamselPiece, stage.Gems.maxTamselAmount) = (hasTemplate ? stage.Gems.tamselPiece : null, mostPieces);
        var counter = hasCounter ? ShowCounter(stage) : null;
        var completions = 0;

        stage.Wallet.AddCurrency(30, Vector2.Zero, () => completions++);
        stage.Host.Run(3);

        Assert.Equal((1, 30d, hasCounter ? "30" : null), (completions, stage.Wallet.Currency, counter?.currencyText.Text));
    }

    [Fact]
    public void A_two_step_piece_waits_spreads_out_and_then_delivers_its_share_once()
    {
        using var host = new TestHost();
        var piece = Widgets.Make(new TamselFlowPiece());
        List<(double, Vector3)> arrivals = [];
        piece.OnTamselReach = share => arrivals.Add((share, piece.Transform.LocalPosition));
        // The direction counts without its length: -5 at a speed of 100 leads to x = -100, not
        // -500.
        TwoStepMovementSettings flight = new() { Delay = 0.5f, SpreadDirection = new(-5, 0), SpreadMinSpeed = 100 };
        piece.Init(new Vector2(0, 300), 7, flight);

        piece.TwoStepMovement();
        host.Run(0.4f);
        // During the delay of 0.5 seconds the piece waits at the origin with zero scale, so it
        // can't be seen.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (piece.Transform.LocalPosition, piece.Transform.LocalScale));
        host.Run(1.05f);
        Assert.Equal(-100, piece.Transform.LocalPosition.X, 2f);
        host.RunUntil(() => piece.IsDestroyed, seconds: 1.5f);

        Assert.Equal([(7, new Vector3(0, 300, 0))], arrivals);
    }

    [Fact]
    public void Overlapping_counts_end_on_the_stored_amount_also_on_a_counter_that_appeared_twice()
    {
        using var stage = new Stage().Start();
        stage.Gems.specialFormat = "Gems: {0}";
        var counter = ShowCounter(stage);
        // A second Appear must not make the counter react twice to the same change.
        counter.Appear();

        stage.Wallet.AddCurrency(600, isInstant: false);
        stage.Host.Step(29);
        Assert.Equal("Gems: 300", counter.currencyText.Text);
        // Comes while the count to 600 is halfway, so the counter has to turn towards 500 and not
        // finish the old count.
        stage.Wallet.AddCurrency(-100, isInstant: false);
        stage.Host.Run(1.1f);

        Assert.Equal("Gems: 500", counter.currencyText.Text);
        // A negative balance is raised to zero, and the stored result is what the call returns.
        Assert.Equal(0, stage.Wallet.SetCurrency(-5, isInstant: true));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 500)]
    public void The_A_key_gives_gems_to_developers_only(bool isDebug, double expected)
    {
        using var stage = new Stage().Start();
        Application.IsDebug = isDebug;
        ShowCounter(stage);

        stage.Host.Touch.PressKey(Key.A);

        Assert.Equal(expected, stage.Wallet.Currency);
    }

    /// <summary>
    /// The cast relies on the currency panel being the first panel of the won menu.
    /// </summary>
    private static CurrencyPanelHandler ShowCounter(Stage stage) => (CurrencyPanelHandler)stage.Show<GameWonMenu>().Panels[0];
}
