using System.Text.Json.Serialization;

namespace Orlet;

public sealed partial class Consents
{
    public delegate void ConsentsSuccessCallback(List<Consent> consents);

    public delegate void ErrorCallback(ErrorCode code, string message);

    [JsonConverter(typeof(JsonStringEnumConverter<Answer>))]
    public enum Answer
    {
        [JsonStringEnumMemberName("NOT_ANSWERED")] NotAnswered,
        [JsonStringEnumMemberName("OBSOLETE")] Obsolete,
        [JsonStringEnumMemberName("YES")] Yes,
        [JsonStringEnumMemberName("NO")] No,
    }

    public enum ErrorCode
    {
        NetworkError,
        InvalidParameters,
        OtherError,
    }

    /// <summary>The features that an age check may rule out.</summary>
    public enum Fev
    {
        AccountMarketing,
        AccountReadable,
        ATT,
        Login3rdParty,
        PushMessages,
        MlExperiments,
        SocialSharing,
        Surveys,
        TextChat,
        TextInput,
        PersonalizedOffers,
    }

    /// <summary>One thing that the backend asks of the player, with the answer so far.</summary>
    public sealed record Consent(string Id, string Version, Answer Answer)
    {
        public List<Section> Sections { get; init; } = [];

        /// <summary>Set by the backend.</summary>
        public Dictionary<string, string> Properties { get; init; } = [];

        /// <summary>Stored with the answer.</summary>
        public Dictionary<string, string> AnswerProperties { get; init; } = [];

        public List<string> Grants { get; init; } = [];
        public long Modified { get; init; }
        public bool AnswerEnabled { get; init; } = true;

        public Section? FindSection(string id) => Sections.Find(section => section.Id == id);
    }

    /// <summary>A localised text of a consent, with the address that it links to, if any.</summary>
    public sealed record Section(string Id, string Text = "", string Locale = "", string Url = "");
}
