/*
 * Builds the gallery's pictures of workshops, deposits and goods, all tied together by one
 * numbering: line n uses raw material n and makes products 2n - 1 and 2n. Pictures only describes
 * the shots; the models are made inside delegates, which run once Picture.InStudio has created a
 * studio and its engine. Scenes with moving machines go through AtWork, which starts the animators
 * before the shot, while still models go through Picture.CloseUp.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Materials;
using Tarqoon.Content.Models.Workshops;

namespace Tarqoon.Tools.Gallery;

/// <summary>The production lines at work, and the materials that go in and come out.</summary>
public sealed class WorkshopPictures : IPictureGroup
{
    private const float Turn = 25;

    private static IEnumerable<int> Lines => Enumerable.Range(1, Goods.RawCount);

    private static IEnumerable<int> Products => Enumerable.Range(1, Goods.BuildCount);

    public IEnumerable<Picture> Pictures() =>
    [
        .. Lines.Select(line => AtWork($"workshops/line-{line}", () => [Line(line, (Season)line)])),
        AtWork("workshops/machines", () => Products.Select(Stocked)),
        AtWork("workshops/winter", () =>
        [
            .. Lines.Select(line => Line(line, Season.Winter)),
            .. Lines.Select(line => Workshop.LockedPlot(line, (Season)line).ToObject("Plot")),
        ]),
        Picture.CloseUp(
            "workshops/deposits",
            () =>
            [
                .. Lines.Select(id => Deposit.Create(id, Season.Spring).Root),
                .. Lines.Select(id => Deposit.Create(id, Season.Winter).Root),
                .. Lines.Select(DugOut),
            ],
            columns: 3),
        Picture.CloseUp(
            "workshops/goods",
            () => Lines.SelectMany(id => new[] { Goods.Raw(id), Goods.Build(2 * id - 1), Goods.Build(2 * id) })
                .Select(mesh => mesh.ToObject("Piece")),
            columns: 3,
            Turn),
    ];

    private static Picture AtWork(string name, Func<IEnumerable<SceneObject>> models) => Picture.InStudio(name, studio =>
    {
        foreach (var animator in studio.Show(models(), columns: 3, Turn).SelectMany(model => model.GetAllInChildren<Animator>()))
        {
            animator.SetBool("Work", true);
            // Running a little after each start staggers the machines: of three animators, the
            // first has worked for about 3.3 s at the shot and the last for about 2.9 s.
            studio.Run(0.2f);
            animator.Pose();
        }

        studio.Run(2.7f);
    });

    private static SceneObject Line(int line, Season season)
    {
        var workshop = Workshop.Create(line, season);
        for (int seat = 0; seat < 2; seat++)
        {
            workshop.AddChild(Stocked(2 * line - 1 + seat)).LocalPosition = Workshop.SeatPosition(seat);
        }

        return workshop;
    }

    private static SceneObject Stocked(int product)
    {
        var machine = new Machine(product);
        // Integer division undoes the two-per-line numbering: products 3 and 4 both give raw 2.
        machine.Intake.AddMesh("Raw", Goods.Raw((product + 1) / 2));
        machine.Output.AddMesh("Product", Goods.Build(product));
        return machine.Root;
    }

    private static SceneObject DugOut(int id)
    {
        var deposit = Deposit.Create(id, Season.Autumn);
        deposit.Base.SetActive(false);
        deposit.Pieces.SetActive(false);
        return deposit.Root;
    }
}
