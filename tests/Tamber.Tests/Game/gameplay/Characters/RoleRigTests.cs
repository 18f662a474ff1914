/*
 * Loads each role of the roster from its template and checks that it has what a duellist needs:
 * the bound tags, the blow and fail animations and the blood texture of the face. Roster.Register
 * has to run first, since the templates are loaded by path.
 */
using Tamber.Content.Cast;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Characters;

public sealed class RoleRigTests
{
    [Fact]
    public void Every_role_loads_as_a_rig_that_a_duellist_can_drive()
    {
        new EngineHost();
        Roster.Register();
        foreach (Tamber.Content.Cast.Character role in Roster.all)
        {
            CharacterEntity rig = EntityFactory.CreateEntity<CharacterEntity>(role.templatePath);
            Assert.All(CharacterEntity.m_TagCollection, tag => Assert.NotNull(rig.GetBind(tag)));
            foreach (string state in Recorder.BLOW_ANIM_ARRAY.Concat(Recorder.FAIL_PEPER_ANIM_ARRAY))
            {
                rig.CrossFade(state, 0.2f, 0, 0);
                // No frame is stepped in between, so the state's name has to change as soon as the
                // fade is asked for.
                Assert.Equal(state, rig.animStateName);
            }
            Assert.Equal("face blood", rig.GetTexture(FaceFeature.Blood)?.name);
            rig.Unload();
        }
    }
}
