/*
 * Ties each field of a map to its interface, its stored name and a reset. The resets work by name
 * through the base record and do not touch the property directly. Because the names are taken from
 * the properties with nameof, a rename changes the constant too, and values saved under the former
 * name are no longer found.
 */
namespace MorningRoute.Game;

// Each field by itself: its interface, its name in the data set and the store, and its reset.
public sealed partial class SceneData : IDataPropertyIsunlcok, IDataPropertyMoney, IDataPropertySceneShowName, IDataPropertyInfo,
    IDataPropertyViewImage, IDataPropertyItemSkin, IDataPropertyLight, IDataPropertySceneName, IDataPropertyRoadTexture,
    IDataPropertyCliffTexture, IDataPropertyGroundTexture, IDataPropertyTwoTexture, IDataPropertyBottomTexture, IDataPropertySkymat,
    IDataPropertyLightColor, IDataPropertySkyColor
{
    /// <summary>
    /// These are compile-time constants, and their odd spellings, such as isunlcok, must match the
    /// data set's member names exactly.
    /// </summary>
    public const string isunlcokKey = nameof(isunlcok), moneyKey = nameof(money), sceneShowNameKey = nameof(sceneShowName),
        infoKey = nameof(info), viewImageKey = nameof(viewImage), itemSkinKey = nameof(itemSkin), lightKey = nameof(light),
        sceneNameKey = nameof(sceneName), roadTextureKey = nameof(roadTexture), cliffTextureKey = nameof(cliffTexture),
        groundTextureKey = nameof(groundTexture), twoTextureKey = nameof(twoTexture), bottomTextureKey = nameof(bottomTexture),
        skymatKey = nameof(skymat), lightColorKey = nameof(lightColor), skyColorKey = nameof(skyColor);

    /// <summary>
    /// Reset takes a plain string, so the compiler cannot tell when a method passes another field's
    /// constant; keep each method paired with its own.
    /// </summary>
    public void Reset_isunlcok() => Reset(isunlcokKey);
    public void Reset_money() => Reset(moneyKey);
    public void Reset_sceneShowName() => Reset(sceneShowNameKey);
    public void Reset_info() => Reset(infoKey);
    public void Reset_viewImage() => Reset(viewImageKey);
    public void Reset_itemSkin() => Reset(itemSkinKey);
    public void Reset_light() => Reset(lightKey);
    public void Reset_sceneName() => Reset(sceneNameKey);
    public void Reset_roadTexture() => Reset(roadTextureKey);
    public void Reset_cliffTexture() => Reset(cliffTextureKey);
    public void Reset_groundTexture() => Reset(groundTextureKey);
    public void Reset_twoTexture() => Reset(twoTextureKey);
    public void Reset_bottomTexture() => Reset(bottomTextureKey);
    public void Reset_skymat() => Reset(skymatKey);
    public void Reset_lightColor() => Reset(lightColorKey);
    public void Reset_skyColor() => Reset(skyColorKey);
}
