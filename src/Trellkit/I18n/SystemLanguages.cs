namespace QuillfenCorp.Trellkit;

/// <summary>From the system's two-letter language to the code that names its table.</summary>
public static class SystemLanguages
{
    public const string Fallback = "EN";

    public static string CodeFor(string systemLanguage) => systemLanguage switch
    {
        "AF" or "AR" or "BG" or "ZH" or "CS" or "DA" or "NL" or "ET" or "FO" or "FI" or "FR" or "DE" or "EL" or "IW" or "HU"
            or "IS" or "IN" or "IT" or "JA" or "KO" or "LV" or "LT" or "NO" or "PL" or "PT" or "RO" or "RU" or "SH" or "SK"
            or "SL" or "ES" or "SV" or "TH" or "TR" or "VI" => systemLanguage,

        // Tables go by the older codes of these.
        "HE" => "IW",
        "ID" => "IN",
        "NB" or "NN" => "NO",
        "SR" or "HR" or "BS" => "SH",

        // These borrow a neighbour's table.
        "BE" or "UK" => "RU",
        "EU" or "CA" => "ES",
        _ => Fallback,
    };
}
