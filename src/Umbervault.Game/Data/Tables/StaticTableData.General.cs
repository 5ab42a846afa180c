/*
 * Finds single rows of the language, mail, push and tip tables by a linear search and gives names
 * to resource types in the current language. Player level questions go on to userLevel, which
 * answers from the sorted thresholds that SetUserLevelSettingList stores, so that setter has to
 * run first. A row lookup gives null when no row matches.
 */
using Umbervault.Protocol.Tables.General;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Data.Tables;

// Languages, mail templates, phone notifications, tips and player levels.
public sealed partial class StaticTableData
{
    public LanguageSetting? GetLanguageSetting(string localizationCode) =>
        languageSettingList?.Find(row => row.localizationCode == localizationCode);

    public DefaultLanguageSetting? GetDefaultLanguageSetting(string localizationCode) =>
        defaultLanguageSettingList?.Find(row => row.localizationCode == localizationCode);

    public MailTemplateSetting? GetMailTemplateSetting(long id) => mailTemplateSettingList?.Find(row => row.id == id);

    public PushDataSetting? GetPushDataSetting(long id) => pushDataSettingList?.Find(row => row.id == id);

    /// <summary>
    /// The tips list is read without a null check, so it must be present before the first call;
    /// null means only an unknown id.
    /// </summary>
    public TipSetting? GetTipsSetting(long id) => tipsSettingList.Find(row => row.id == id);

    /// <summary>The name of gold, stones, souls or jewels in the current language; other types by their own name.</summary>
    public string GetResourceTypeName(ResourceType type) => type switch
    {
        ResourceType.Gold => Localization.Get(Text.ResourceNameGold),
        ResourceType.Stone => Localization.Get(Text.ResourceNameStone),
        ResourceType.Soul => Localization.Get(Text.ResourceNameSoul),
        ResourceType.Jewel => Localization.Get(Text.ResourceNameJewel),
        _ => type.ToString(),
    };

    public int GetUserLevel(long exp) => userLevel.GetLevel(exp);

    public long GetUserEXP(int level) => userLevel.GetEXP(level);

    /// <summary>
    /// With thresholds 0, 100 and 250 for levels 1 to 3, a total of 175 gives level 2 and (175 -
    /// 100) / (250 - 100) = 0.5.
    /// </summary>
    public void CalculateUserLevelAndExpPercent(long exp, out int level, out float expPercent) =>
        userLevel.CalculateLevelAndExpPercent(exp, out level, out expPercent);
}
