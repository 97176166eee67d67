/*
 * Builds the sprites of eight playable figures from vector drawings on a sheet about 100 units
 * square, with y running down. Heroes fixes the order, and the sprite method walks it, giving each
 * drawing a numbered name and turning it into in-game frames, a portrait and a large picture. The
 * figures share small builders for boots, torso, belt, hands, arm and eyes, placed at fixed
 * coordinates so that hats, beards and gear fit over them. A drawing is a list painted from first
 * to last, so the order of its entries decides what hides what. Shapes passed as details to
 * another shape are cut off at its edge, which is why many of them overrun it.
 */
namespace Ironvale.Content;

/// <summary>The eight wardens: a big head on a small body, turned a little to the right.</summary>
public sealed class HeroArt : Artist
{
    public const float Size = 1.8f;

    /// <summary>
    /// The position in this list is the hero's number in sprite names: Warden is Role01 and
    /// Prospector is Role08. Inserting or reordering an entry renames the sprites of those that
    /// shift, so a new hero belongs at the end. The array and its drawings are built again on each
    /// read.
    /// </summary>
    public static Drawing[] Heroes => [Warden, Ranger, Berserker, Tinker, Pyromancer, Shade, Bulwark, Prospector];

    /// <summary>
    /// The index starts at zero, hence the 1 added to it: Tinker, at index 3, becomes Role04. The
    /// zero in the name is literal, so the two-digit pattern holds up to the ninth hero.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() => Heroes.SelectMany((hero, i) => Sprites($"Role0{i + 1}", hero));

    /// <summary>
    /// The in-game frames come from Figure, which is also handed the portrait. The large picture is
    /// made here: the hero shrinks to 94% about a point on the ground line, so the feet stay where
    /// they were, and the pivot is then set on that same line. The drawing's y runs down while a
    /// pivot's runs up, hence one minus the share.
    /// </summary>
    static IEnumerable<SpriteSource> Sprites(string name, Drawing hero) =>
        [
            .. new Figure(name, Size, hero) { Portrait = Portrait(name, hero), Halo = 0.05f }.Sprites(),
            hero.Scale(0.94f, 50, Figure.Feet)
                .Framed(name + "_Large", Atlas.Icons, 100, 100, 5.76f, new(1.3f, 0.9f)) with
            {
                Pivot = new(0.5f, 1 - Figure.Feet / 100),
            },
        ];

    /// <summary>
    /// The see-through rounded box is there to crop the hero to its outline. Scaling by 1.14 about
    /// (54, -10) sends a height y to 1.14 * (y + 10) - 10, so the eyes at 44 land near 51.6 and the
    /// soles at 95 land near 109.7, below the box. What stays is the head and upper body.
    /// </summary>
    static SpriteSource Portrait(string name, Drawing hero) =>
        Box(0, 0, 100, 100, 16)
            .Flat(Ink.Alpha(0), hero.Scale(1.14f, 54, -10))
            .Framed(name + "_Icon", Atlas.Icons, 100, 100, 1.92f, new(2.6f, 0));

    /// <summary>
    /// Both soles end at y = 95 and both toes point right. The relative steps must add up to close
    /// flat: 53 + 11 + 6 - 17 is back at 53, so a wider toe needs a longer last step.
    /// </summary>
    static Drawing Boots(Paint paint) =>
        [Path("M53,82 h11 v5 q6,1 6,8 h-17Z").Matte(paint), Path("M35,82 h11 v5 q5,1 5,8 h-16Z").Matte(paint)];

    /// <summary>
    /// The hem at y = 82 bulges down to 85 in the middle and hides the tops of the boots, so boots
    /// come before the torso in a hero's list. The details are clothing painted on it and cut at
    /// its outline, so they may be drawn wider than the body.
    /// </summary>
    static Drawing Torso(Paint paint, params Drawing details) =>
        Path("M36,58 h28 q5,12 5,24 q-19,6 -38,0 q0,-12 5,-24Z").Matte(paint, details);

    /// <summary>
    /// The strap runs from x = 28 to 72, wider than the body, and relies on being a detail of the
    /// torso to be trimmed. It sags to y = 77.5, which is also the middle of the buckle. The last
    /// small box repeats the strap's colour, so the buckle looks like an open frame.
    /// </summary>
    static Drawing Belt(Paint strap, Paint buckle) =>
        [
            Line(5, "28,75 q22,5 44,0").Flat(strap),
            Box(50, 73.5f, 9, 8, 2).Flat(buckle),
            Box(53, 76, 3, 3, 1).Flat(strap),
        ];

    /// <summary>
    /// Belongs before the torso in a hero's list: it reaches left to x = 67, and the body's edge
    /// near 68 then covers its inner side, which puts the hand behind the body.
    /// </summary>
    static Drawing FarHand(Paint paint) => Circle(72, 73, 5).Matte(paint);

    /// <summary>
    /// Goes after the torso so that the arm lies in front of it. The glove is painted second and
    /// covers the lower end of the sleeve.
    /// </summary>
    static Drawing Arm(Paint sleeve, Paint glove) =>
        [Line(8, "35,65 30,73").Matte(sleeve), Circle(30, 76, 5).Matte(glove)];

    /// <summary>
    /// The right eye is a little narrower, 2.7 against 3, because the face is turned to the right
    /// and that eye is the farther one. Only the height varies, so a face that sits elsewhere has
    /// to move the pair.
    /// </summary>
    static Drawing Eyes(float y, Paint paint) =>
        [Oval(52, y, 3, 4.2f).Flat(paint), Oval(67, y, 2.7f, 4.2f).Flat(paint)];

    /// <summary>
    /// The glints are set from the same height as the eyes, so they travel with them: at 44 they
    /// sit at 42.4, slightly left of each eye's middle. They must come after the eyes or the ink
    /// would cover them.
    /// </summary>
    static Drawing BrightEyes(float y) => [Eyes(y, Ink), Dots($"51.2,{y - 1.6f},1.3 66.3,{y - 1.6f},1.2").Flat(White)];

    /// <summary>
    /// The cape and plume come first, so the torso and helmet hide where they are attached; the
    /// plume starts at y = 22, just under the helmet's top. The eyes are a detail of the dark visor
    /// and cannot spill onto the metal.
    /// </summary>
    static Drawing Warden =>
        [
            Path("M38,58 Q20,62 11,84 Q18,83 21,89 Q28,85 36,88 L50,70Z").Matte(Blood),
            Path("M52,22 C54,4 34,0 24,8 Q16,15 13,28 Q20,26 23,21 Q23,27 21,32 Q34,26 42,26Z")
                .Solid(Ember, Line(1.5f, "46,16 Q38,9 28,16").Flat(Ember.Shade)),
            Boots(Steel),
            FarHand(Iron),
            Torso(Sky, Poly("51,60 58,60 59,90 50,90").Flat(Paper), Belt(Leather, Gold)),
            Arm(Iron, Silver),
            Path("M26,68 q0,-11 14,-9 q4,9 -14,9Z").Matte(Silver),
            Path("M27,42 C27,12 77,12 77,42 V53 Q76,62 58,63 Q28,63 27,53Z")
                .Solid(
                    Silver,
                    Path("M52,16 h8 q4,10 4,21 h-8 q0,-11 -4,-21Z").Flat(Gold),
                    Line(1.8f, "M54,55 v4 M60,55 v4 M66,54.5 v4").Flat(Steel)
                ),
            Path("M41,38 Q60,35 78,38 V48 Q60,52 44,49 Q39,44 41,38Z").Inked(Night, Eyes(43.5f, Gold)),
            Circle(34, 45, 3.4f).Inked(Gold),
        ];

    /// <summary>
    /// The two arrows and the quiver are grouped so that one turn tilts them together about (26,
    /// 70). The quiver is painted last in the group and hides the arrows' lower ends, which reach y
    /// = 54 while its rim is at 52. On the face the fringe precedes the eyes, so it never covers
    /// them.
    /// </summary>
    static Drawing Ranger =>
        [
            All(
                    Poly("15,42 19,36 23,42 21,54 17,54").Inked(Paper),
                    Poly("22,44 26,38 29,44 27,54 23,54").Inked(Blood),
                    Box(16, 52, 13, 28, 4).Matte(Wood, Box(10, 56, 24, 4).Flat(Gold))
                )
                .Turn(-22, 26, 70),
            Boots(Leather),
            FarHand(Skin),
            Torso(Wood, Line(4, "66,60 36,78").Flat(Leather), Belt(Leather, Silver)),
            Arm(Pine, Skin),
            Poly("32,56 70,56 73,66 62,66 54,71 44,66 28,68", 2).Matte(Pine),
            Path("M14,24 Q30,22 40,17 C62,8 80,26 79,44 Q78,62 54,62 Q26,62 26,42 Q26,34 14,24Z").Solid(Moss),
            Path("M40,46 Q42,30 60,27 Q74,32 74,46 Q73,58 57,58 Q41,58 40,46Z")
                .Inked(
                    Skin,
                    Path("M36,44 Q48,40 54,33 Q56,38 62,38 L63,34 Q68,40 78,40 V20 H36Z").Flat(Gold),
                    BrightEyes(45),
                    Oval(45, 51, 3.5f, 2).Flat(Pink.Alpha(0.5f)),
                    Line(1.5f, "57,52 q3,2.4 6,0").Flat(Ink)
                ),
            Path("M36,34 Q24,20 30,4 Q44,16 36,34Z").Matte(Paper, Poly("20,0 46,0 46,12 20,18").Flat(Blood)),
            Circle(36, 34, 2.6f).Inked(Gold),
        ];

    /// <summary>
    /// One horn is drawn and reflected about x = 52, the middle of the helmet, so a tip at 17
    /// reappears at 87. The horns come first to let the helmet cover their roots. The teeth are a
    /// box inside the mouth, itself inside the beard, so each is trimmed by the one around it.
    /// </summary>
    static Drawing Berserker =>
        [
            Path("M36,34 C16,36 10,20 17,6 Q21,21 38,21Z").Matte(Paper).Mirror(52),
            Boots(Leather),
            FarHand(Skin),
            Torso(Blood, Belt(Night, Silver)),
            Arm(Skin, Skin),
            Dots("29,62,6 36,60,7 34,66,5 69,61,6").Matte("#EADFCB"),
            Box(29, 30, 47, 28, 11).Matte(Skin, BrightEyes(44), Line(2.8f, "M46,38 l10,3.5 M73,38 l-9,3.5").Flat(Rust)),
            Path(
                    "M29,42 Q36,42 39,51 Q50,47 60,50 Q70,47 77,48 Q79,62 70,67 L68,64 Q66,73 58,77 Q50,73 48,66 L44,69 Q28,62 29,42Z"
                )
                .Matte(
                    Ember,
                    Path("M52,56 q8,-3 15,0 q-1,7 -8,7 q-6,0 -7,-7Z").Flat(Ink, Box(52, 53, 16, 5).Flat(White))
                ),
            Oval(60, 49, 4, 3).Matte("#FFA98A"),
            Path("M28,33 C28,8 76,8 76,33Z").Solid(Iron, Box(53, 10, 7, 24).Flat(Silver)),
            Box(26, 29, 52, 6.5f, 3).Matte(Brass, Dots("33,32,1.3 45,32,1.3 57,32,1.3 69,32,1.3").Flat(Paper)),
        ];

    /// <summary>
    /// The smoke, pipe and tank are on the back and so come before the body. The farther goggle is
    /// smaller than the nearer one, in keeping with the turned head. The lamp's glow is last, so
    /// its light falls over the helmet as well.
    /// </summary>
    static Drawing Tinker =>
        [
            Dots("12,33,4 17,29,4.6 20,34,3").Flat(White.Alpha(0.85f)),
            Line(5, "18,56 v-13").Matte(Iron),
            Box(11, 52, 24, 30, 8).Solid(Rust, Line(3, "M8,60 h30 M8,75 h30").Flat(Brass)),
            Boots(Slate),
            FarHand(Gold),
            Torso(
                Paper,
                Path("M28,73 h15 v-15 h4 v8 h14 v-8 h4 v15 h8 v20 h-45Z").Flat("#3F7FD9"),
                Box(48, 73, 12, 7, 2).Flat(Sky),
                Dots("45,68,1.8 63,68,1.8").Flat(Gold)
            ),
            Arm(Paper, Gold),
            Dots("28,44,6 27,52,5 32,57,4").Matte(Rust),
            Box(30, 30, 46, 32, 14)
                .Matte(
                    Skin,
                    Box(26, 41, 30, 6).Flat(Leather),
                    Path("M52,54 q7,1.5 14,-0.5 q-2,6 -7,6 q-5,0 -7,-5.5Z").Flat(Ink, Box(50, 52, 18, 4.4f).Flat(White))
                ),
            Goggle(69, 6.2f),
            Goggle(52, 7),
            Path("M27,33 C27,6 75,6 76,32Z").Solid(Gold),
            Path("M24,31 H76 q9,1 9,5 H24 q-3,-2.5 0,-5Z").Matte(Gold),
            Circle(64, 21, 7).Inked(Iron, Circle(65, 21, 5).Flat(White)),
            Circle(66, 21, 14).Glow(Paper.Alpha(0.6f)),
        ];

    /// <summary>
    /// The lens is the radius less a rim of 1.6, so 6.2 gives a lens of 4.6. The pupil keeps its
    /// size whatever the radius, and a goggle much under 5.2 would push it onto the rim.
    /// </summary>
    static Drawing Goggle(float x, float radius) =>
        Circle(x, 44, radius)
            .Inked(
                Brass,
                Circle(x, 44, radius - 1.6f).Flat(Ice),
                Circle(x + 1, 44.5f, 2.4f).Flat(Ink),
                Circle(x, 43.4f, 1).Flat(White)
            );

    /// <summary>
    /// A long robe stands in for the shared torso, and the far hand is drawn here, farther out, to
    /// hold the flame. The eyes shift 2 to the left to suit this head, putting them at 50 and 65.
    /// The hat's brim follows its cone and hides the cone's lower edge.
    /// </summary>
    static Drawing Pyromancer =>
        [
            Boots(Night),
            Path("M37,58 h26 q7,14 10,30 q-23,6 -46,0 q3,-16 10,-30Z")
                .Matte(Violet, Line(4, "M24,86 q26,6 52,0 M56,60 l2,28").Flat(Gold)),
            Arm(Violet, Paper),
            Circle(77, 73, 4.5f).Matte(Paper),
            Circle(84, 58, 16).Glow(Gold.Alpha(0.55f)),
            Motifs.Flame(Ember, Gold).At(84, 56, 0.23f),
            Box(31, 32, 42, 28, 13).Inked(Night, Eyes(48, Gold).Move(-2, 0)),
            Path("M30,55 Q52,62 73,55 Q75,64 54,67 Q29,66 30,55Z").Matte(Ember),
            Path("M33,34 Q38,22 36,16 Q28,16 20,22 Q22,4 42,4 Q60,6 70,32Z")
                .Matte(Violet, Line(7, "28,29 Q50,32 74,26").Flat(Ember), Sparkle(49, 16, 6).Flat(Gold)),
            Path("M14,41 Q28,30 52,33 Q74,28 88,35 Q76,42 52,41 Q30,46 14,41Z").Matte(Violet),
        ];

    /// <summary>
    /// The dark shape after the eyes acts as a scowling brow. Its lower edge falls from y = 39 at
    /// the sides to 43.5 in the middle, so at the left eye, whose top is at 39.8, it covers about
    /// the upper 1.6 units. Placed before the eyes it would have no such effect.
    /// </summary>
    static Drawing Shade =>
        [
            Line(4.5f, "34,44 16,17").Matte(Paper, Line(1.4f, "M14,23 l7,-4 M17,28 l7,-4").Flat(Slate)),
            Line(3, "19,35 30,28").Inked(Gold),
            Path("M38,58 C26,50 18,60 4,50 Q5,58 9,60 L4,65 C16,71 26,62 38,65Z").Matte(Teal),
            Path("M38,62 Q26,66 14,79 L22,78 L23,84 Q30,72 40,68Z").Matte(Teal.Shade),
            Boots(Slate),
            FarHand(Paper),
            Torso("#4C4A8C", Line(2, "42,62 60,76").Flat(Night), Line(5, "28,76 q22,5 44,0").Flat(Teal)),
            Arm("#4C4A8C", Paper),
            Oval(52, 39, 25, 23).Solid("#4C4A8C", Line(7, "24,31 Q54,25 80,31").Flat(Teal)),
            Box(51, 25, 18, 7, 2).Inked(Silver, Sparkle(60, 28.5f, 3.4f).Flat(Steel)),
            Path("M41,39 Q58,37 76,39 V47 Q58,51 44,48 Q40,44 41,39Z")
                .Inked(Skin, BrightEyes(44), Poly("44,36 76,36 74,39 61,43.5 58,43.5 45,39").Flat(Ink)),
            Path("M31,56 Q52,62 72,56 Q75,65 53,67 Q29,65 31,56Z").Matte(Teal),
        ];

    /// <summary>
    /// The body is wider than the shared torso, so the arm moves 4 to the left to stay at its edge.
    /// The shield is last and stands in front of the far side, where no hand is drawn.
    /// </summary>
    static Drawing Bulwark =>
        [
            Path("M34,36 Q16,34 13,12 Q19,17 23,17 Q20,13 21,7 Q28,16 36,20Z").Matte(White).Mirror(51),
            Boots(Brass),
            Path("M32,58 h36 q5,12 4,25 q-22,6 -44,0 q-1,-12 4,-25Z").Matte(Iron, Belt(Night, Gold)),
            Arm(Iron, Gold).Move(-4, 1),
            Path("M28,24 Q51,11 74,24 L77,57 Q54,67 26,57Z")
                .Solid(Gold, Box(55, 10, 7, 60).Flat(Gold.Light), Dots("34,52,1.4 40,54,1.4 46,55,1.4").Flat(Leather)),
            Poly("40,35 75,35 75,42 61,42 61,54 56,54 56,42 40,42", 1)
                .Inked(Night, Oval(50, 38.5f, 3.4f, 2.6f).Flat(Ice), Oval(67, 38.5f, 3.2f, 2.6f).Flat(Ice)),
            Path("M17,69 Q16,53 36,57 Q42,69 17,69Z").Solid(Gold),
            Path("M63,55 Q77,49 91,55 V76 Q89,88 77,94 Q65,88 63,76Z")
                .Matte(
                    Silver,
                    Path("M66.5,57.5 Q77,53.5 87.5,57.5 V76 Q86,85 77,90 Q68,85 66.5,76Z").Flat("#3F7FD9"),
                    Path("M70,62 h3.5 v3 h2 v-3 h3 v3 h2 v-3 h3.5 v7 h-2 v11 h-10 v-11 h-2Z").Flat(Gold)
                ),
        ];

    /// <summary>
    /// On the torso the shirt's checks come first, then the trousers over their lower ends, then
    /// the belt over the seam. The moustache follows the face and the nose follows the moustache,
    /// while the hat's brim closes over the crown's base.
    /// </summary>
    static Drawing Prospector =>
        [
            Dots("14,52,5 22,49,5.5").Solid(Gold),
            Path("M9,54 H30 Q40,80 26,85 Q2,88 4,72 Q5,62 12,59Z")
                .Matte("#DDBB85", Line(2, "10,59 h20").Flat(Leather), Box(9, 70, 8, 8, 1).Turn(-12, 13, 74).Flat(Rust)),
            Boots(Leather),
            FarHand(Skin),
            Torso(
                Blood,
                Line(1.6f, "M30,67 h40 M46,58 v18 M62,58 v18").Flat(Blood.Shade),
                Box(26, 77, 50, 14).Flat(Steel),
                Belt(Leather, Gold)
            ),
            Arm(Blood, Skin),
            Dots("30,44,6 31,52,5").Matte(White),
            Box(31, 30, 44, 31, 13).Matte(Skin, BrightEyes(44), Line(3, "M47,38.5 l8,-1 M64,37.5 l7,1").Flat(White)),
            Path(
                    "M60,50 Q50,48 46,54 Q42,57 38,54 Q40,65 52,62 Q58,61 60,57 Q62,61 68,62 Q80,64 82,53 Q78,56 74,53 Q70,48 60,50Z"
                )
                .Matte(White),
            Oval(60, 50, 4.4f, 3.6f).Matte("#FF9E85"),
            Path("M32,30 Q32,8 43,9 Q51,14 59,9 Q71,8 72,30Z")
                .Solid(Wood, Box(28, 21, 50, 7).Flat(Night), Sparkle(62, 24, 5).Flat(Gold)),
            Path("M12,24 Q22,30 52,28 Q82,30 92,23 Q90,36 52,35 Q14,38 12,24Z").Matte(Wood),
        ];
}
