/*
 * Answers questions about features and prompts from the cached consents, without sending a
 * request. Each query goes through ConsentCache, which yields nothing unless its snapshot belongs
 * to the player who logged in last.
 */
namespace Orlet;

// What the last consents received say, in this run or an earlier one.
public sealed partial class Consents
{
    private const string AgeCheckId = "agecheck";

    public static bool IsFeatureEligible(Fev fev)
    {
        if (ConsentCache.Current is null)
            return false;

        // The switch binds tighter than the ||, so without an age check the feature is eligible
        // and its own consent is not looked up. Otherwise NotAnswered and Obsolete fall back on
        // the default-answer property, where a missing value refuses.
        return ConsentCache.Find(AgeCheckId) is null || ConsentCache.Find(ConsentIdOf(fev)) switch
        {
            null or { Answer: Answer.No } => false,
            { Answer: Answer.Yes } => true,
            var unanswered => unanswered.Properties.GetValueOrDefault("default-answer") == "answer-yes",
        };
    }

    public static bool ShouldPromptForAgeCheck() => ConsentCache.Find(AgeCheckId) is { Answer: Answer.NotAnswered };

    public static bool IsTcfConsentReady() => ConsentCache.Current is not null;

    public static Consent? GetTcfConsent() => ConsentCache.Find("tcf");

    /// <summary>
    /// False for No and Obsolete, and when the consent is absent.
    /// </summary>
    public static bool IsPaymentServicesActApplicable() =>
        ConsentCache.Find("payment-services-act") is { Answer: Answer.NotAnswered or Answer.Yes };

    private static string ConsentIdOf(Fev fev) => fev switch
    {
        Fev.AccountMarketing => "agecheck-account-marketing",
        Fev.AccountReadable => "agecheck-account-readable",
        Fev.ATT => "agecheck-att",
        Fev.Login3rdParty => "agecheck-login-3rd-party",
        Fev.PushMessages => "agecheck-push-messages",
        Fev.MlExperiments => "agecheck-ml-experiments",
        Fev.SocialSharing => "agecheck-social-sharing",
        Fev.Surveys => "agecheck-surveys",
        Fev.TextChat => "agecheck-text-chat",
        Fev.TextInput => "agecheck-text-input",
        Fev.PersonalizedOffers => "gdpr.personalised-offers",
        _ => throw new ArgumentOutOfRangeException(nameof(fev)),
    };
}
